namespace Corvane.Ads;

/// <summary>What the ad service needs of an ad network. Each ad's end goes to <see cref="AdsManager"/>.</summary>
public interface IAdsMediation
{
    bool IsAdsInitialized { get; }

    bool IsRewardedReady { get; }

    bool IsInterstitialReady { get; }

    bool IsBannerInitialized { get; }

    void SetAdIds(string interstitialAdId, string rewardedAdId, string bannerAdId);

    void Init(string key, bool initializeRewarded, bool initializeInterstitials, bool initializeBanner);

    void SetPrivacySettings(bool acceptedTerms);

    void SetupImpressionCallbacks();

    void SetGamePaused(bool isPaused);

    void ShowRewardedAd();

    void ShowInterstitialAd();

    void SetBannerConfig(BannerPosition position, Color bgColor);

    void ShowBanner();

    void HideBanner();

    Rect GetBannerLayout();
}
