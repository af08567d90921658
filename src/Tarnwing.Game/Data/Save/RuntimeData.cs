/*
 * Gathers the holders through which components reach the game's records. SaveGameController calls
 * PointInto with the loaded or new tree, then sets up the current vehicle and the campaign
 * selection itself. The holders are made once and never replaced here; only the record inside each
 * changes, so a component can keep its holder across a load.
 */
namespace Corvane.Data;

/// <summary>One of every runtime holder, made once per run and handed to the components that need them.</summary>
public sealed class RuntimeData
{
    public RuntimePlayerDataScriptable PlayerData { get; } = new();
    public RuntimePlayerStatsScriptable PlayerStats { get; } = new();
    public RuntimePlayerStoreScriptable PlayerStore { get; } = new();
    /// <summary>
    /// Not set by PointInto, as it depends on which vehicle is current: SaveGameController resets
    /// it, then points it at the active or first bought vehicle of a loaded save.
    /// </summary>
    public RuntimePlayerVehicleStateScriptable PlayerVehicleState { get; } = new();
    public RuntimePlayerBoostsScriptable PlayerBoosts { get; } = new();
    public RuntimePlayerTutorialScriptable PlayerTutorial { get; } = new();
    public RuntimePlayerConfigsScriptable PlayerConfigs { get; } = new();
    public RuntimePlayerAnalyticsScriptable PlayerAnalytics { get; } = new();
    public RuntimeDailyRewardScriptable DailyReward { get; } = new();
    public RuntimeAutoClickerScriptable AutoClicker { get; } = new();
    public RuntimeUpgradeOptionsScriptable UpgradeOptions { get; } = new();
    public RuntimeFreeHcPackScriptable FreeHcPack { get; } = new();
    public RuntimeMinigameDatabaseScriptable MinigameDatabase { get; } = new();
    public RuntimeQualityOfLifeScriptable QualityOfLife { get; } = new();
    public RuntimeOfferBannerScriptable OfferBanner { get; } = new();
    public RuntimeTimeDurationProductsScriptable TimeDurationProducts { get; } = new();
    public RuntimeMinigameMenuScriptable MinigameMenu { get; } = new();
    public RuntimeAdsStateScriptable AdsState { get; } = new();
    public RuntimeUserPropertiesScriptable UserProperties { get; } = new();
    public RuntimeVehicleCalculationScriptable VehicleCalculation { get; } = new();
    public RuntimeCurrentGameplaySettingsScriptable CurrentGameplaySettings { get; } = new();

    /// <summary>Points the holders of the saved records into a save tree.</summary>
    public void PointInto(PlayerData root)
    {
        // Saving writes the tree held here, so the holders below must hold records of that same
        // tree. A new saved record with a holder needs its own line here, or changes made through
        // the holder would miss the save. Giving one of these holders a fresh record later
        // likewise detaches it from the tree.
        PlayerData.Data = root;
        PlayerStats.Data = root.playerStatsData;
        PlayerStore.Data = root.playerStoreData;
        PlayerBoosts.Data = root.playerBoostsData;
        PlayerTutorial.Data = root.playerTutorials;
        PlayerConfigs.Data = root.playerConfigs;
        PlayerAnalytics.Data = root.playerAnalyticsData;
        DailyReward.Data = root.playerDailyRewardData;
        AutoClicker.Data = root.autoClickerData;
        UpgradeOptions.Data = root.upgradeOptionsData;
        FreeHcPack.Data = root.freeHcPackData;
        MinigameDatabase.Data = root.runtimeMinigameDatabaseData;
        QualityOfLife.Data = root.qualityOfLifeData;
        OfferBanner.Data = root.offerBannerData;
        TimeDurationProducts.Data = root.timeDurationProductsData;
    }
}
