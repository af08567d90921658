using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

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
        [JsonRequired]
        public List<RewardedAdsLocation> rewardedAdsLocations = [];

        [JsonRequired]
        public List<InterstitialAdsLocation> interstitialAdsLocations = [];

        [JsonRequired]
        public List<BannerAdsLocation> bannerAdsLocations = [];

        [JsonRequired]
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
