using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>Every place that may show an ad, and the timing of interstitials.</summary>
public sealed class GlobalAdsData : BaseData
{
    public const string REMOTE_CONFIG = "GlobalAdsConfig";

    public required AdsData adsData;

    public bool HasInterstitial() => adsData.interstitialAdsLocations.Exists(location => location.enabled);

    public bool HasBanner() => adsData.bannerAdsLocations.Exists(location => location.enabled);

    public InterstitialAdsLocation? GetInterstitialData(string? adID) =>
        adsData.interstitialAdsLocations.Find(location => location.id == adID);

    public RewardedAdsLocation? GetRewardedData(string? adID) =>
        adsData.rewardedAdsLocations.Find(location => location.id == adID);

    public BannerAdsLocation? GetBannerData(string? adID) =>
        adsData.bannerAdsLocations.Find(location => location.id == adID);

    public bool CheckForInterstitialTransition(string? page) => GetInterstitialData(page) is { enabled: true };

    /// <summary>The locations of each kind of ad.</summary>
    public sealed class AdsData
    {
        public List<RewardedAdsLocation> rewardedAdsLocations = [];
        public List<InterstitialAdsLocation> interstitialAdsLocations = [];
        public List<BannerAdsLocation> bannerAdsLocations = [];
        public GlobalAdsConstants globalAdsConstants = new();
    }
}

/// <summary>The minutes that pass between two ads, and before the first interstitial.</summary>
public sealed class GlobalAdsConstants
{
    [Range(0, Limits.MinutesInYear)]
    public float minTimeBetweenAds;

    [Range(0, Limits.MinutesInYear)]
    public float minTimeBeforeFirstAds;
}

/// <summary>The asset of the ad placements.</summary>
public sealed class SettingsGlobalAdsScriptable(GlobalAdsData authored) : SettingsScriptable<GlobalAdsData>(authored);
