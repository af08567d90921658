/*
 * Brings the player's save into line with the databases once, in OnCreate, before marking itself
 * complete. Records are added for complete vehicles and global upgrades that the save lacks, then
 * saved records are linked to their settings by id. Upgrades and boosters without settings are
 * removed, while such vehicles are handed to Shelve. Last among the vehicle steps, the current one
 * is chosen and shared through playerVehicle.
 */
namespace Corvane.Data;

/// <summary>Makes the save match the settings in force, and links each saved record to its settings.</summary>
public sealed class InitializePlayerDataStructureSystem : StartupSystem
{
    public required RuntimePlayerDataScriptable playerData;
    public required RuntimePlayerVehicleStateScriptable playerVehicle;
    public required DatabaseVehiclesScriptable vehiclesDatabase;
    public required DatabaseBoostersScriptable boostsDatabase;
    public required DatabaseUpgradesScriptable upgradesDatabase;

    private PlayerData Root => playerData.Data;

    protected override void OnCreate()
    {
        initializationState.MarkStarted();
        AddGlobalUpgrades();
        // Must come before linking, because the added records hold only an id. Choosing comes
        // after it, so that only vehicles with settings are candidates.
        AddAllVehiclesToPlayerData();
        LinkVehiclesStatesToSettings();
        ChooseCurrentVehicle();
        LinkPlayerBoostsToSettings();
        // The predicate does the linking as well as the test: records that are kept have had
        // upgradeData set.
        Root.globalUpgradesState.RemoveAll(upgrade => !TryLink(upgrade));
        initializationState.Complete();
    }

    private void AddGlobalUpgrades()
    {
        foreach (var upgrade in upgradesDatabase.upgrades.Select(asset => asset.Data))
        {
            if (upgrade.isGlobalUpgrade && Root.GetUpgradeStateById(upgrade.id) is null)
                Root.globalUpgradesState.Add(new() { elementID = upgrade.id });
        }
    }

    private void AddAllVehiclesToPlayerData()
    {
        foreach (var vehicle in vehiclesDatabase.vehicles.Select(asset => asset.Data))
        {
            if (vehicle.IsComplete && Root.GetVehicleStateDataById(vehicle.id) is null)
                Root.playerVehiclesStateDatas.Add(new() { vehicleID = vehicle.id });
        }
    }

    private void LinkVehiclesStatesToSettings()
    {
        // Walks a copy, so the list itself may change while vehicles are being shelved.
        foreach (var vehicle in Root.playerVehiclesStateDatas.ToArray())
        {
            // An entry that exists but is incomplete is treated like a missing one.
            if (vehiclesDatabase.GetVehicleById(vehicle.vehicleID) is { Data.IsComplete: true } asset)
            {
                vehicle.vehicleData = asset;
                vehicle.FitToSettings();
                continue;
            }

            Log.Error(
                "There wasn't an entry in the Vehicles Database with and VechileState the player owns - ID: "
                + vehicle.vehicleID);
            Root.Shelve(vehicle);
        }
    }

    private void ChooseCurrentVehicle()
    {
        // Prefers the saved choice if it is bought, then the first bought vehicle, then a free
        // starter. Both the save and playerVehicle are set below, so they name the same vehicle.
        var vehicle = Root.GetCurrentActivedVehicle() is { isBought: true } current
            ? current
            : Root.FindFirstVehicleBought() ?? GiveInitialVehicle();

        Root.currentActiveVehicle = vehicle.vehicleID;
        playerVehicle.Data = vehicle;
    }

    private PlayerVehicleStateData GiveInitialVehicle()
    {
        // A vehicle that lists a part or upgrade that nothing names can't be built, so the next one starts the game.
        var first = vehiclesDatabase.vehicles.First(asset => asset.Data.IsComplete);
        var starter = new PlayerVehicleStateData { vehicleData = first, isBought = true };
        // Must precede the search below, which goes by starter.vehicleID, an id the initializer
        // doesn't set.
        starter.SetVehicle();

        var vehicles = Root.playerVehiclesStateDatas;
        // Replaces the unbought record instead of adding a second one. AddAllVehiclesToPlayerData
        // has made sure that each complete vehicle has a record, so the index is found.
        vehicles[vehicles.FindIndex(vehicle => vehicle.vehicleID == starter.vehicleID)] = starter;
        return starter;
    }

    private void LinkPlayerBoostsToSettings()
    {
        var boosts = Root.playerBoostsData;
        // Set before the passes below, since TryLink looks up each booster's kind through this
        // same object.
        boosts.databaseBoosts = boostsDatabase;
        boosts.activeBoostersMultiplierList.RemoveAll(booster => !TryLink(booster));
        boosts.ownedBoosterMultiplierList.RemoveAll(booster => !TryLink(booster));
        boosts.queueToActiveBoosterList.RemoveAll(booster => !TryLink(booster));
    }

    private bool TryLink(SavedBooster booster)
    {
        if (Root.playerBoostsData.FindMultiplierData(booster.boostId) is not { } kind)
        {
            Log.Error($"There wasn't an entry in the Boosts with id the player owns - ID: {booster.boostId}");
            return false;
        }

        booster.multiplierData = kind;
        return true;
    }

    private bool TryLink(UpgradeState upgrade)
    {
        if (upgradesDatabase.GetUpgradeById(upgrade.elementID) is not { } asset)
        {
            Log.Error($"There wasn't an entry in the upgrades with id the player owns - ID: {upgrade.elementID}");
            return false;
        }

        upgrade.upgradeData = asset;
        return true;
    }
}
