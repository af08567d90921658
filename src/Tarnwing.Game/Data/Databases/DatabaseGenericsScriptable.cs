/*
 * Holds the settings of single features, such as ads, the store, daily rewards and the auto
 * clicker, and refreshes them from remote values. AuthoredDatabases.Generics fills the fields.
 * InitializeFromRemote then reads each setting under its own key, and UpdateDataWithRemote walks
 * through Members. The two lists are kept by hand, so a new setting must be added to both.
 */
namespace Corvane.Data;

/// <summary>The settings of every feature that has no database of its own.</summary>
public sealed class DatabaseGenericsScriptable : DatabaseScriptable
{
    /// <summary>
    /// Being required, these fields must be set by whoever creates the database; leaving one out is
    /// a compile error.
    /// </summary>
    public required SettingsGlobalAdsScriptable adsConfigScriptable;
    public required SettingsInAppReviewScriptable inAppReviewScriptable;
    public required SettingsOfflineProductionScriptable offlineProductionScriptable;
    public required SettingsResetGameScriptable resetGameScriptable;
    public required SettingsIAPStoreScriptable iapStoreScriptable;
    public required SettingsDailyRewardScriptable dailyRewardScriptable;
    public required SettingsMiniGameCharacterStatsScriptable miniGameCharacterStatsScriptable;
    public required SettingsUnlockCampaignScriptable unlockCampaignRequirementsScriptable;
    public required SettingsAutoClickerScriptable autoClickerScriptable;
    public required SettingsFreeHcPackScriptable freeHcPackScriptable;
    public required SettingsOfferBannerScriptable offerBannerScriptableDataScriptable;
    /// <summary>
    /// The one field that holds several settings. Its length follows the banner files, and an empty
    /// list is fine for the loops below.
    /// </summary>
    public required List<SettingsBannerOfferProductScriptable> bannerOfferProductScriptables;
    public required SettingsMinigameMenuScriptable minigameMenuScriptable;
    public required SettingsRemoveAdsScriptable removeAdsScriptable;
    public required SettingsEmergencyRepairScriptable emergencyRepairScriptable;

    /// <summary>
    /// The banners are spread into the sequence, so code that walks it meets each banner as a
    /// setting like the rest. The sequence is built anew from the fields at each call. A setting
    /// left out here is passed over by UpdateDataWithRemote, even if it is read from remote.
    /// </summary>
    protected override IEnumerable<ISettingsScriptable> Members =>
    [
        adsConfigScriptable,
        inAppReviewScriptable,
        offlineProductionScriptable,
        resetGameScriptable,
        iapStoreScriptable,
        dailyRewardScriptable,
        miniGameCharacterStatsScriptable,
        unlockCampaignRequirementsScriptable,
        autoClickerScriptable,
        freeHcPackScriptable,
        offerBannerScriptableDataScriptable,
        .. bannerOfferProductScriptables,
        minigameMenuScriptable,
        removeAdsScriptable,
        emergencyRepairScriptable,
    ];

    /// <summary>
    /// Each key must belong to the data class of the setting beside it, as the keys are plain
    /// arguments that the compiler can't match up.
    /// </summary>
    public override void InitializeFromRemote()
    {
        ReadRemote(adsConfigScriptable, GlobalAdsData.REMOTE_CONFIG);
        ReadRemote(inAppReviewScriptable, InAppReviewData.REMOTE_CONFIG);
        ReadRemote(offlineProductionScriptable, OfflineProductionData.REMOTE_CONFIG);
        ReadRemote(resetGameScriptable, ResetGameData.REMOTE_CONFIG);
        ReadRemote(iapStoreScriptable, IAPStoreData.REMOTE_CONFIG);
        ReadRemote(dailyRewardScriptable, DailyRewardData.REMOTE_CONFIG);
        ReadRemote(miniGameCharacterStatsScriptable, MiniGameCharacterStatsData.REMOTE_CONFIG);
        ReadRemote(unlockCampaignRequirementsScriptable, UnlockCampaignData.REMOTE_CONFIG);
        ReadRemote(autoClickerScriptable, SettingsAutoClickerData.REMOTE_CONFIG);
        ReadRemote(freeHcPackScriptable, SettingsFreeHcPackData.REMOTE_CONFIG);
        ReadRemote(offerBannerScriptableDataScriptable, SettingsOfferBannerData.REMOTE_CONFIG);
        // Banners share one data class, so a constant can't tell them apart; each is read under
        // the id in its current data. The id must therefore be filled in before this runs, and be
        // different for each banner.
        foreach (var banner in bannerOfferProductScriptables)
            ReadRemote(banner, banner.Data.id);
        ReadRemote(minigameMenuScriptable, SettingsMinigameMenuData.REMOTE_CONFIG);
        ReadRemote(removeAdsScriptable, SettingsRemoveAdsData.REMOTE_CONFIG);
        ReadRemote(emergencyRepairScriptable, SettingsEmergencyRepairData.REMOTE_CONFIG);
    }

    /// <summary>Makes every record in force the authored one.</summary>
    public void UpdateDataWithRemote()
    {
        // Going through Members covers the single settings and each banner in one pass.
        foreach (var asset in Members)
            asset.SaveRemoteData();
    }
}
