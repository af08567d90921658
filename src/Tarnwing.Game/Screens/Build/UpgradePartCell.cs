/*
 * Specializes the upgrade row for upgrades that act on certain parts of a vehicle. It keeps those
 * parts to decide when the row appears and to add up what they earn, and takes the name from the
 * vehicle type's own table. It has to be started through InitializeUpgradePartCell.
 */
namespace Corvane.Screens;

/// <summary>The row of an upgrade of some parts, hidden until each of them has been begun.</summary>
public sealed class UpgradePartCell(UpgradeBaseCell.Parts row) : UpgradeBaseCell(row)
{
    private List<PartState> partsState = [];
    private string tableName = "";

    public void InitializeUpgradePartCell(UpgradeState state, List<PartState> parts, VehicleType vehicleType)
    {
        // The parts and the table name are stored first, because the base initialization calls the
        // overrides below, which read them.
        partsState = parts;
        tableName = Helper.GetPartTableName(vehicleType);
        InitializeUpgradeCell(state);
    }

    /// <summary>
    /// An empty list passes, so an upgrade without target parts is shown at once.
    /// </summary>
    public override void CheckUnlock() => Unlock(partsState.TrueForAll(part => part.amountBought > 0));

    public void OnPartBought(PartState bought)
    {
        if (partsState.Exists(part => part.elementID == bought.elementID))
            UpdateGainsText();
    }

    protected override void SetNameAndDescription()
    {
        var info = UpgradeState.upgradeData.Data.upgradeInfo;
        Row.upgradeNameText.Phrase = new Phrase(tableName, info.upgradeNameLocalizationKey);
        Row.upgradeDescriptionText.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, info.upgradeDescriptionLocalizationKey);
    }

    protected override void UpdateGainsText()
    {
        // The sum starts at zero, which is also the result when there are no parts.
        var earned = partsState.Aggregate(
            IdleNumber.ZERO, (sum, part) => sum + Calculator.GetSCGenerated(1, 0, part, UpgradeState));
        // The calculator gives a fraction: 0.25 becomes 25 before the percentage text is added.
        var percent = Calculator.GetPrevisionNextPercentageSCGeneration(UpgradeState) * 100;
        ShowGains($"{earned} {Constants.PER_SECOND_TEXT}", StringHandler.FloatToString(percent, 2) + Constants.PERCENTAGE_TEXT);
    }
}
