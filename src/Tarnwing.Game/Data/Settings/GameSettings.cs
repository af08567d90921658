/*
 * Builds the settings assets from the content folder and holds them for the run. LoadAhead may
 * start that work on another thread; the first use of Current then takes its result, or builds the
 * settings itself when nothing was started, so LoadAhead only helps if it is called before that
 * use. The constructor reads two large groups in tasks and the rest on its own thread, and returns
 * only when both tasks are done. The shortcuts at the end reach into the booster and generic
 * databases.
 */
namespace Corvane.Data;

/// <summary>Every settings asset and database, loaded from <c>content/settings</c>.</summary>
public sealed class GameSettings
{
    private static readonly RunLocal<Ahead<GameSettings>?> ahead = new(() => null);
    /// <summary>
    /// A null from TakeAhead means that no reading was started, and the settings are then loaded
    /// here, on the thread that asked.
    /// </summary>
    private static readonly RunLocal<GameSettings> current = new(() => TakeAhead() ?? new GameSettings(App.ContentFolder));

    /// <summary>Loads the authored records. The databases' start-up system puts remote values over them.</summary>
    public GameSettings(string contentFolder)
    {
        // Both tasks and the constructing thread read through this one object at the same time, so
        // its reads must bear concurrent use.
        var files = new SettingsFolder(Path.Combine(contentFolder, "settings"));
        DefaultJsons = files.Texts;

        // The first reading of a record works out how its type is read, which is most of the time it takes: so the
        // largest groups of records, which need nothing of each other, are read side by side.
        var vehicles = Task.Run(() =>
        {
            // Vehicles and parts are built from the upgrades, so these two steps run in order
            // within one task.
            var upgrades = AuthoredDatabases.Upgrades(files);
            return (upgrades, AuthoredDatabases.VehiclesAndParts(files, upgrades));
        });
        var generics = Task.Run(() => AuthoredDatabases.Generics(files));
        Boosters = AuthoredDatabases.Boosters(files);

        MissileParameters = new(files.Read<SettingsMissileParametersData>(SettingsMissileParametersData.REMOTE_CONFIG));
        DogfightParameters =
            new(files.Read<SettingsDogfightParametersData>(SettingsDogfightParametersData.REMOTE_CONFIG));
        RingsParameters = new(files.Read<SettingsRingsParametersData>(SettingsRingsParametersData.REMOTE_CONFIG));
        // The list takes the three assets just made, so they must be assigned first; moved above
        // them, it would be filled with nulls. The player stats below depend on order in the same
        // way.
        MinigameParameters = new()
        {
            useLocalSettings = false,
            minigameParameters = [MissileParameters, DogfightParameters, RingsParameters],
        };

        MissileStats = new(files.Read<SettingsMissilePlayerStatsData>(SettingsMissilePlayerStatsData.REMOTE_CONFIG));
        DogfightStats = new(files.Read<SettingsDogfightPlayerStatsData>(SettingsDogfightPlayerStatsData.REMOTE_CONFIG));
        RingsStats = new(files.Read<SettingsRingsPlayerStatsData>(SettingsRingsPlayerStatsData.REMOTE_CONFIG));
        MinigamePlayerStats = new()
        {
            useLocalSettings = false,
            minigamePlayerStats = [MissileStats, DogfightStats, RingsStats],
        };

        PriceCurves = new(files.Read<BalancePriceCurvesData>("PriceCurves"));
        Vehicle3DVisual = new(files.Read<SettingsVehicle3DVisualOptionsData>("Vehicle3DVisualOptions"));
        FakedoorVehicles = new(files.Read<FakedoorVehiclesData>("FakedoorVehicles"));
        FactSheets = files.Read<List<VehiclesInfo>>("FactSheets");

        (Upgrades, (Vehicles, Parts)) = vehicles.GetAwaiter().GetResult();
        // GetResult blocks until the task ends and rethrows the task's own exception, not an
        // AggregateException, so a failed read leaves the constructor as it would without tasks.
        Generics = generics.GetAwaiter().GetResult();
    }

    /// <summary>The settings of this run.</summary>
    public static GameSettings Current => current.Value;

    /// <summary>Starts reading the settings on another thread, while the splash shows, for their first use to find.</summary>
    public static void LoadAhead()
    {
        // Read on the calling thread, so that the other thread gets a plain string and need not
        // ask App for it.
        var folder = App.ContentFolder;
        ahead.Value = new Ahead<GameSettings>(() => new GameSettings(folder));
    }

    /// <summary>
    /// Hands over the started reading once: the holder is emptied before the result is taken, so a
    /// second call gives null and the finished settings are not kept alive from there.
    /// </summary>
    private static GameSettings? TakeAhead()
    {
        var reading = ahead.Value;
        ahead.Value = null;
        return reading?.Take();
    }

    public IReadOnlyDictionary<string, string> DefaultJsons { get; }

    public DatabaseVehiclesScriptable Vehicles { get; }
    public DatabasePartsScriptable Parts { get; }
    public DatabaseUpgradesScriptable Upgrades { get; }
    public DatabaseBoostersScriptable Boosters { get; }
    public DatabaseGenericsScriptable Generics { get; }
    public DatabaseMinigameParametersScriptable MinigameParameters { get; }
    public DatabaseMinigamePlayerStatsScriptable MinigamePlayerStats { get; }

    public SettingsBalancePriceCurvesScriptable PriceCurves { get; }
    public SettingsVehicle3DVisualScriptable Vehicle3DVisual { get; }
    public SettingsFakedoorVehiclesScriptable FakedoorVehicles { get; }
    public List<VehiclesInfo> FactSheets { get; }

    public SettingsMissileParametersScriptable MissileParameters { get; }
    public SettingsDogfightParametersScriptable DogfightParameters { get; }
    public SettingsRingsParametersScriptable RingsParameters { get; }
    public SettingsMissilePlayerStatsScriptable MissileStats { get; }
    public SettingsDogfightPlayerStatsScriptable DogfightStats { get; }
    public SettingsRingsPlayerStatsScriptable RingsStats { get; }

    /// <summary>
    /// These shortcuts look into their database at each access and hold nothing themselves.
    /// </summary>
    public SettingsBoosterMultiplierList Multipliers => Boosters.multiplierSettings;
    public SettingsBoosterTimewarpList Timewarps => Boosters.timewarpSettings;
    public SettingsBoosterSpin Roulette => Boosters.spinSettings;

    public SettingsGlobalAdsScriptable Ads => Generics.adsConfigScriptable;
    public SettingsInAppReviewScriptable InAppReview => Generics.inAppReviewScriptable;
    public SettingsOfflineProductionScriptable OfflineProduction => Generics.offlineProductionScriptable;
    public SettingsResetGameScriptable ResetGame => Generics.resetGameScriptable;
    public SettingsIAPStoreScriptable Store => Generics.iapStoreScriptable;
    public SettingsDailyRewardScriptable DailyReward => Generics.dailyRewardScriptable;
    public SettingsUnlockCampaignScriptable UnlockCampaign => Generics.unlockCampaignRequirementsScriptable;
    public SettingsAutoClickerScriptable AutoClicker => Generics.autoClickerScriptable;
    public SettingsFreeHcPackScriptable FreeHcPack => Generics.freeHcPackScriptable;
    public SettingsOfferBannerScriptable OfferBanner => Generics.offerBannerScriptableDataScriptable;
    public List<SettingsBannerOfferProductScriptable> Banners => Generics.bannerOfferProductScriptables;
    public SettingsMinigameMenuScriptable MinigameMenu => Generics.minigameMenuScriptable;
    public SettingsRemoveAdsScriptable RemoveAds => Generics.removeAdsScriptable;
    public SettingsEmergencyRepairScriptable EmergencyRepair => Generics.emergencyRepairScriptable;
}
