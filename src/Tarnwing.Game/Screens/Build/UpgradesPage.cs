/*
 * Builds the rows of both kinds of upgrade and passes purchases on to them. ReloadUI clears the
 * old rows, adds the global ones, then those for the vehicle's parts, and runs again when the
 * vehicle changes. A bought part can reveal hidden part rows and refresh their gains, while a
 * bought upgrade is passed to the rows of both lists. The two lists hold the rows now on the page,
 * so a row has to be in one of them to be updated or destroyed.
 */
namespace Corvane.Screens;

/// <summary>The list of the global upgrades, followed by those of the current vehicle's parts.</summary>
public sealed class UpgradesPage : GameComponent
{
    private readonly List<UpgradeBaseCell> upgradeGlobalCells = [];
    private readonly List<UpgradePartCell> upgradePartCells = [];

    public required RuntimePlayerDataScriptable playerData { get; init; }
    public required RuntimePlayerVehicleStateScriptable currentVehicle { get; init; }
    public required Func<UpgradeBaseCell> upgradeGlobalCellPrefab { get; init; }
    public required Func<UpgradePartCell> upgradePartCellPrefab { get; init; }
    public required Widget upgradesScrollContent { get; init; }

    public void ReloadUI()
    {
        // Without this, reloading would add a second set of rows below the first.
        ResetUI();
        foreach (var upgrade in playerData.Data.globalUpgradesState)
            AddRow(upgradeGlobalCellPrefab(), upgradeGlobalCells).InitializeUpgradeCell(upgrade);
        // The tutorial is given the first global upgrade's SC button; with no global upgrades
        // nothing is sent.
        if (upgradeGlobalCells is [var first, ..])
            Dispatch(new TriggerPassTutorialReferences(first.buyButton.Owner, TutorialController.TutorialSteps.UPGRADE));

        var vehicleType = currentVehicle.Data.vehicleData.Data.vehicleInfo.vehicleType;
        foreach (var upgrade in currentVehicle.Data.upgradesStates)
        {
            // An upgrade that names a part this vehicle lacks gets no row; GetPartsUpgrade has
            // logged the id by then.
            if (GetPartsUpgrade(upgrade.upgradeData.Data.targetPartsIds) is { } parts)
                AddRow(upgradePartCellPrefab(), upgradePartCells).InitializeUpgradePartCell(upgrade, parts, vehicleType);
        }
    }

    public void ResetUI()
    {
        foreach (var cell in upgradePartCells.Concat(upgradeGlobalCells))
            cell.Owner.Destroy();
        upgradePartCells.Clear();
        upgradeGlobalCells.Clear();
    }

    /// <summary>The current vehicle's parts with those ids; null when it lacks one.</summary>
    public List<PartState>? GetPartsUpgrade(List<string> ids)
    {
        // Find returns the first id without a part, or null when they are all known, so the list
        // is converted only in that case. An empty list of ids gives an empty result, not null.
        if (ids.Find(id => currentVehicle.Data.GetPartStateByID(id) is null) is not { } unknown)
            return ids.ConvertAll(id => currentVehicle.Data.GetPartStateByID(id)!);

        Log.Error("Not found part id: " + unknown);
        return null;
    }

    /// <summary>
    /// Only hidden rows are asked again, so a row already shown isn't hidden by a later check.
    /// </summary>
    public void CheckUnlock() => upgradePartCells.FindAll(cell => !cell.IsUnlocked()).ForEach(cell => cell.CheckUnlock());

    protected override void OnCreate()
    {
        ListenUntilDestroyed<OnChangeVehicle>(_ => ReloadUI());
        ListenUntilDestroyed<OnPartBought>(FollowPart);
        ListenUntilDestroyed<OnUpgradeBought>(FollowUpgrade);
    }

    /// <summary>
    /// Returns the row in its own type, so the caller can go straight on to the initialization that
    /// fits it.
    /// </summary>
    private T AddRow<T>(T cell, List<T> cells) where T : UpgradeBaseCell
    {
        cells.Add(cell);
        upgradesScrollContent.Add(cell.Owner);
        return cell;
    }

    private void FollowPart(OnPartBought bought)
    {
        // Rows are revealed before the purchase is passed on, and hidden rows receive it too.
        CheckUnlock();
        upgradePartCells.ForEach(cell => cell.OnPartBought(bought.partState));
    }

    private void FollowUpgrade(OnUpgradeBought bought)
    {
        // Rows of other upgrades are told as well, since their gains and whether they can be
        // afforded may have changed.
        foreach (var cell in upgradeGlobalCells.Concat(upgradePartCells))
            cell.OnUpgradeBought(bought.upgradeState);
    }
}
