using System.Text.Json.Serialization;

namespace Corvane.Economy;

/// <summary>The saved progress on one vehicle.</summary>
public sealed class PlayerVehicleStateData : IEntityId
{
    private const float PERCENT_PER_LEVEL = 20;

    public string vehicleID = "";
    public bool isBought;
    public IdleNumber scGenerated = IdleNumber.ZERO;
    public List<PartState> partsStates = new CorvaneList<PartState>();
    public List<UpgradeState> upgradesStates = new CorvaneList<UpgradeState>();
    public int resetAmount;

    /// <summary>Linked at start-up, before any play.</summary>
    [JsonIgnore]
    public SettingsVehicleScriptable vehicleData = null!;

    public string GetId() => vehicleID;

    public int GetPartIndexByID(string id) => partsStates.FindIndex(part => part.elementID == id);

    public PartState? GetPartStateByID(string id) => partsStates.Find(part => part.elementID == id);

    public UpgradeState? GetUpgradeStateByID(string id) => upgradesStates.Find(upgrade => upgrade.elementID == id);

    /// <summary>The share of all part levels that is bought, from 0 to exactly 1.</summary>
    public float GetBuildPercentageProgress()
    {
        var levels = partsStates.Sum(part => (float)part.Balance.maxTimesThatCanBePurchased);
        return levels > 0 ? partsStates.Sum(part => (float)part.amountBought) / levels : 0;
    }

    /// <summary>The vehicle's level, 1 to 5: one for each fifth of the build that is begun.</summary>
    public int GetCurrentLevel() =>
        Math.Max((int)MathF.Ceiling(GetBuildPercentageProgress() * 100 / PERCENT_PER_LEVEL), 1);

    /// <summary>The prestige reset: a vehicle priced in SC or AC must be bought again.</summary>
    public void Reset()
    {
        resetAmount++;
        partsStates.ForEach(part => part.Reset());
        upgradesStates.ForEach(upgrade => upgrade.Reset());
        if (vehicleData.Data.vehicleBalance.HasIdleNumberValueCurrency)
            isBought = false;
    }

    /// <summary>Starts over as the linked vehicle, with every part and upgrade at level 0.</summary>
    public void SetVehicle()
    {
        vehicleID = vehicleData.Data.id;
        partsStates.Clear();
        upgradesStates.Clear();
        FitToSettings();
    }

    /// <summary>Gives each part and upgrade of the linked vehicle one entry, and links the entries.</summary>
    public void FitToSettings()
    {
        // Saved by position, so reordering a vehicle's parts or upgrades moves the player's levels.
        var settings = vehicleData.Data;
        Resize(upgradesStates, settings.upgradesVehicle.Count);
        foreach (var (upgrade, asset) in upgradesStates.Zip(settings.upgradesVehicle))
        {
            upgrade.upgradeData = asset;
            upgrade.elementID = asset.Data.id;
        }

        Resize(partsStates, settings.partsVehicle.Count);
        foreach (var (part, asset) in partsStates.Zip(settings.partsVehicle))
        {
            part.partData = asset;
            part.elementID = asset.Data.id;
            part.amountBought = Math.Clamp(part.amountBought, 0, part.Balance.maxTimesThatCanBePurchased);
            part.upgradeList =
                upgradesStates.FindAll(upgrade => upgrade.upgradeData.Data.targetPartsIds.Contains(part.elementID));
        }
    }

    private static void Resize<T>(List<T> entries, int count)
        where T : new()
    {
        while (entries.Count < count)
            entries.Add(new());
        entries.RemoveRange(count, entries.Count - count);
    }
}
