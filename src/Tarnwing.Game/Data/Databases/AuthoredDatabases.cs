/*
 * Builds the four groups of settings from the files of a SettingsFolder, wrapping each record read
 * in its settings object. Upgrades must be built first, because VehiclesAndParts takes them to
 * work out which belong to which vehicle. Boosters and Generics depend on the folder alone. Most
 * files are looked up by the REMOTE_CONFIG name of their data class, the same name under which the
 * databases later read remote values.
 */
namespace Corvane.Data;

/// <summary>Fills the databases with the authored records, and sets them to take remote values.</summary>
internal static class AuthoredDatabases
{
    /// <summary>
    /// The result is an input of VehiclesAndParts, so the overrides are applied before anything is
    /// linked to it.
    /// </summary>
    public static DatabaseUpgradesScriptable Upgrades(SettingsFolder files)
    {
        var database = new DatabaseUpgradesScriptable
        {
            useLocalSettings = false,
            upgrades = files.Read<List<UpgradeData>>("Upgrades").ConvertAll(data => new SettingsUpgradeScriptable(data)),
        };

        // Upgrades.json leaves out whatever the four override files say, so that no figure is written twice.
        database.ApplyOverrides(files.Read);
        return database;
    }

    /// <summary>
    /// Returns both databases together, since they come from the same vehicle files and are linked
    /// to each other here.
    /// </summary>
    public static (DatabaseVehiclesScriptable, DatabasePartsScriptable) VehiclesAndParts(
        SettingsFolder files, DatabaseUpgradesScriptable upgrades)
    {
        // The list is made once, so the files aren't read again when the parts and then the
        // vehicles are taken from it.
        var values = files.VehicleKeys.Select(files.Read<VehicleRemoteConfig>).ToList();
        // Parts are written inside their vehicle's file. They are flattened into one list, vehicle
        // by vehicle in the order of the keys, and nothing removes a repeated part.
        var parts = new DatabasePartsScriptable
        {
            useLocalSettings = false,
            parts = [.. values.SelectMany(value => value.parts).Select(Part)],
        };
        // A vehicle holds ids of its parts and upgrades, not the objects themselves.
        var vehicles = new DatabaseVehiclesScriptable
        {
            useLocalSettings = false,
            vehicles = values.ConvertAll(value => Vehicle(value, upgrades)),
        };
        // Linking comes last, as it needs the vehicles, parts and upgrades to be complete.
        vehicles.Link(parts, upgrades);
        return (vehicles, parts);
    }

    /// <summary>
    /// Each file name is the key that DatabaseBoostersScriptable passes to ReadRemote for the same
    /// setting, so the authored and the remote value go by one name.
    /// </summary>
    public static DatabaseBoostersScriptable Boosters(SettingsFolder files) => new()
    {
        useLocalSettings = false,
        spinSettings = new(files.Read<BoosterSpinData>(BoosterSpinData.REMOTE_CONFIG)),
        timewarpSettings = new(files.Read<BoosterTimewarpDataList>(BoosterTimewarpDataList.REMOTE_CONFIG)),
        multiplierSettings =
            new(files.Read<SettingsBoosterMultiplierListData>(SettingsBoosterMultiplierListData.REMOTE_CONFIG)),
    };

    /// <summary>
    /// Banners are the exception to the fixed names: there is one file for each entry of
    /// BannerKeys, and the id inside the record later serves as its remote key. The other settings
    /// take one file each.
    /// </summary>
    public static DatabaseGenericsScriptable Generics(SettingsFolder files) => new()
    {
        useLocalSettings = false,
        adsConfigScriptable = new(files.Read<GlobalAdsData>(GlobalAdsData.REMOTE_CONFIG)),
        inAppReviewScriptable = new(files.Read<InAppReviewData>(InAppReviewData.REMOTE_CONFIG)),
        offlineProductionScriptable = new(files.Read<OfflineProductionData>(OfflineProductionData.REMOTE_CONFIG)),
        resetGameScriptable = new(files.Read<ResetGameData>(ResetGameData.REMOTE_CONFIG)),
        iapStoreScriptable = new(files.Read<IAPStoreData>(IAPStoreData.REMOTE_CONFIG)),
        dailyRewardScriptable = new(files.Read<DailyRewardData>(DailyRewardData.REMOTE_CONFIG)),
        miniGameCharacterStatsScriptable =
            new(files.Read<MiniGameCharacterStatsData>(MiniGameCharacterStatsData.REMOTE_CONFIG)),
        unlockCampaignRequirementsScriptable = new(files.Read<UnlockCampaignData>(UnlockCampaignData.REMOTE_CONFIG)),
        autoClickerScriptable = new(files.Read<SettingsAutoClickerData>(SettingsAutoClickerData.REMOTE_CONFIG)),
        freeHcPackScriptable = new(files.Read<SettingsFreeHcPackData>(SettingsFreeHcPackData.REMOTE_CONFIG)),
        offerBannerScriptableDataScriptable =
            new(files.Read<SettingsOfferBannerData>(SettingsOfferBannerData.REMOTE_CONFIG)),
        bannerOfferProductScriptables = [.. files.BannerKeys.Select(key => Banner(files, key))],
        minigameMenuScriptable = new(files.Read<SettingsMinigameMenuData>(SettingsMinigameMenuData.REMOTE_CONFIG)),
        removeAdsScriptable = new(files.Read<SettingsRemoveAdsData>(SettingsRemoveAdsData.REMOTE_CONFIG)),
        emergencyRepairScriptable =
            new(files.Read<SettingsEmergencyRepairData>(SettingsEmergencyRepairData.REMOTE_CONFIG)),
    };

    private static SettingsBannerOfferProductScriptable Banner(SettingsFolder files, string key) =>
        new(files.Read<BannerOfferProductScriptableData>(key));

    /// <summary>
    /// Copies the id and balance out of the vehicle file's entry into a record of the part's own.
    /// </summary>
    private static SettingsPartScriptable Part(PartRemoteConfig value)
    {
        var part = new PartData { id = value.id, partBalance = value.partBalance };
        // Called by hand after the id is set, because the initialiser only assigns the field.
        part.OnIDChanged();
        return new SettingsPartScriptable(part);
    }

    /// <summary>
    /// The vehicle file doesn't list its upgrades; they are worked out from the parts that the
    /// upgrades target.
    /// </summary>
    private static SettingsVehicleScriptable Vehicle(VehicleRemoteConfig value, DatabaseUpgradesScriptable upgrades)
    {
        var partIds = value.parts.Select(part => part.id).ToList();
        // One shared part is enough. With parts a and b, an upgrade that targets b and c is
        // included, and it also goes to any other vehicle that has c. An upgrade without targets
        // goes to none.
        var ownUpgrades = upgrades.upgrades.Where(upgrade => upgrade.Data.targetPartsIds.Exists(partIds.Contains));
        return new SettingsVehicleScriptable(new VehicleData
        {
            id = value.id,
            vehicleInfo = value.vehicleInfo,
            vehicleBalance = value.vehicleBalance,
            partsVehicleIds = partIds,
            upgradesVehicleIds = [.. ownUpgrades.Select(upgrade => upgrade.Data.id)],
        });
    }
}
