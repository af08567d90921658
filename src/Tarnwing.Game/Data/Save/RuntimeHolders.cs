namespace Corvane.Data;

/// <summary>Holds the root of the save.</summary>
public sealed class RuntimePlayerDataScriptable : RuntimeScriptable<PlayerData>;

/// <summary>Holds the currencies and prestige.</summary>
public sealed class RuntimePlayerStatsScriptable : RuntimeScriptable<PlayerStatsData>;

/// <summary>Holds the store's windows and purchases.</summary>
public sealed class RuntimePlayerStoreScriptable : RuntimeScriptable<PlayerStoreData>;

/// <summary>Holds the progress of the current vehicle.</summary>
public sealed class RuntimePlayerVehicleStateScriptable : RuntimeScriptable<PlayerVehicleStateData>;

/// <summary>Holds the booster inventory.</summary>
public sealed class RuntimePlayerBoostsScriptable : RuntimeScriptable<PlayerBoostsData>;

/// <summary>Holds the tutorial flags.</summary>
public sealed class RuntimePlayerTutorialScriptable : RuntimeScriptable<PlayerTutorialData>;

/// <summary>Holds the player's own settings.</summary>
public sealed class RuntimePlayerConfigsScriptable : RuntimeScriptable<PlayerConfigs>;

/// <summary>Holds the play counters.</summary>
public sealed class RuntimePlayerAnalyticsScriptable : RuntimeScriptable<PlayerAnalyticsData>;

/// <summary>Holds the daily streak.</summary>
public sealed class RuntimeDailyRewardScriptable : RuntimeScriptable<PlayerDailyRewardData>;

/// <summary>Holds the auto-clicker's counters.</summary>
public sealed class RuntimeAutoClickerScriptable : RuntimeScriptable<RuntimeAutoClickerData>;

/// <summary>Holds the timers of the upgrade options.</summary>
public sealed class RuntimeUpgradeOptionsScriptable : RuntimeScriptable<RuntimeUpgradeOptionsData>;

/// <summary>Holds the free HC packs.</summary>
public sealed class RuntimeFreeHcPackScriptable : RuntimeScriptable<RuntimeFreeHcPackData>;

/// <summary>Holds the progress in the minigames.</summary>
public sealed class RuntimeMinigameDatabaseScriptable : RuntimeScriptable<RuntimeMinigameDatabaseData>;

/// <summary>Holds the chosen buy amount.</summary>
public sealed class RuntimeQualityOfLifeScriptable : RuntimeScriptable<RuntimeQualityOfLifeData>;

/// <summary>Holds the offers on show.</summary>
public sealed class RuntimeOfferBannerScriptable : RuntimeScriptable<RuntimeOfferBannerData>;

/// <summary>Holds the end times of timed products.</summary>
public sealed class RuntimeTimeDurationProductsScriptable : RuntimeScriptable<RuntimeTimeDurationProductsData>;

/// <summary>Holds the campaign popup's selection; not saved.</summary>
public sealed class RuntimeMinigameMenuScriptable : RuntimeScriptable<RuntimeMinigameMenuData>;

/// <summary>Holds which ads can be shown; not saved.</summary>
public sealed class RuntimeAdsStateScriptable : RuntimeScriptable<AdsStateData>;

/// <summary>Holds the user properties; not saved.</summary>
public sealed class RuntimeUserPropertiesScriptable : RuntimeScriptable<UserPropertiesData>;

/// <summary>Holds the current vehicle's cost tables; not saved.</summary>
public sealed class RuntimeVehicleCalculationScriptable : RuntimeScriptable<VehicleCalculationData>;

/// <summary>Holds what the screens remember for one run; not saved.</summary>
public sealed class RuntimeCurrentGameplaySettingsScriptable : IRuntimeScriptable
{
    public RuntimeGameSettingsData gameSettingsData = new();

    public void ResetScriptable() => gameSettingsData = new();
}
