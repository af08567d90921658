/*
 * Stands in for an ad network by opening a screen for each ad and turning that screen's events
 * into calls on AdsManager and AdsManagerCallbacks. Init creates and wires the screen, so a
 * request before it opens nothing. Once shown, a kind of ad is unavailable until Reload's delay
 * has passed. Impressions are passed on only after SetupImpressionCallbacks has made an id for
 * them.
 */
namespace Corvane.Ads;

/// <summary>A test double for the ad network: a bare screen on which the tester says how each ad ends.</summary>
public sealed class FakeMediation(Func<FakeMediationCanvas> createScreen) : IAdsMediation
{
    private const string MEDIATION_NAME = "Fake";
    private const string MEDIATION_CURRENCY = "USD";
    private const int FAKE_DELAY_BETWEEN_LOAD_ADS = 20;

    private bool shouldReceiveReward;
    private bool isShowingBanner;
    private Rect currentBannerSize;
    private string? impressionId;
    private FakeMediationCanvas? fakeMediationCanvas;

    public bool IsAdsInitialized { get; private set; }

    public bool IsBannerInitialized { get; private set; }

    /// <summary>
    /// Starts true, as there is no first load to wait for; only Reload changes it.
    /// </summary>
    public bool IsRewardedReady { get; private set; } = true;

    public bool IsInterstitialReady { get; private set; } = true;

    public void Init(string key, bool initializeRewarded, bool initializeInterstitials, bool initializeBanner)
    {
        IsAdsInitialized = true;
        var screen = fakeMediationCanvas = createScreen();
        screen.onImpressionSuccessEvent += OnImpression;
        screen.onRewardedVideoAdOpenedEvent += AdsManagerCallbacks.Current.TriggerRewardedDisplayedEvent;
        screen.onInterstitialAdOpenedEvent += AdsManagerCallbacks.Current.TriggerInterstitialDisplayedEvent;
        if (initializeRewarded)
        {
            // The screen raises this before its closed event, so the flag is set by the time
            // OnRewardedAdHiddenEvent reads it.
            screen.onRewardedVideoAdRewardedEvent += () => shouldReceiveReward = true;
            screen.onRewardedVideoAdClosedEvent += OnRewardedAdHiddenEvent;
        }

        if (initializeInterstitials)
        {
            screen.onInterstitialAdOpenedEvent += EndInterstitial;
            screen.onInterstitialAdClosedEvent += EndInterstitial;
        }

        if (initializeBanner)
            screen.onBannerAdLoadedEvent += OnBannerLoaded;
    }

    /// <summary>
    /// The id also serves as the switch: while it is null, OnImpression drops what it gets. All
    /// impressions share it until this is called again.
    /// </summary>
    public void SetupImpressionCallbacks() => impressionId = Rng.NewGuid().ToString();

    public void ShowRewardedAd()
    {
        if (!IsRewardedReady)
            return;

        fakeMediationCanvas?.ShowRewardedAd();
        Reload(ready => IsRewardedReady = ready).Forget();
    }

    public void ShowInterstitialAd()
    {
        if (!IsInterstitialReady)
            return;

        fakeMediationCanvas?.ShowInterstitialAd();
        Reload(ready => IsInterstitialReady = ready).Forget();
    }

    public void ShowBanner() => isShowingBanner = true;

    public void HideBanner() => isShowingBanner = false;

    /// <summary>
    /// Empty while the banner is hidden, and also while it is shown but the screen has not yet
    /// reported it loaded.
    /// </summary>
    public Rect GetBannerLayout() => isShowingBanner ? currentBannerSize : default;

    public void SetBannerConfig(BannerPosition position, Color bgColor) { }

    public void SetAdIds(string interstitialAdId, string rewardedAdId, string bannerAdId) { }

    public void SetPrivacySettings(bool acceptedTerms) { }

    public void SetGamePaused(bool isPaused) { }

    private static void EndInterstitial() => AdsManager.Instance?.OnInterstitialEnded();

    /// <summary>
    /// Runs up to the await before it returns to its caller, so readiness is already false when the
    /// show call ends and a second request at once is refused.
    /// </summary>
    private static async Task Reload(Action<bool> setReady)
    {
        setReady(false);
        await Clock.Delay(TimeSpan.FromSeconds(FAKE_DELAY_BETWEEN_LOAD_ADS));
        setReady(true);
    }

    private void OnRewardedAdHiddenEvent()
    {
        AdsManager.Instance?.OnRewardedVideoEnded(shouldReceiveReward);
        // Cleared after the report, or the next ad would be rewarded even if closed without the
        // reward.
        shouldReceiveReward = false;
    }

    private void OnBannerLoaded() => (currentBannerSize, IsBannerInitialized) = (BannerLayout.OnThisScreen, true);

    private void OnImpression(string format)
    {
        // Impressions carry zero revenue, so the whole path to the subscribers can be tried
        // without adding to their totals.
        if (impressionId is not { } id)
            return;

        AdsManagerCallbacks.Current.TriggerRevenuePaidEvent(new AdInfo(
            MEDIATION_NAME, $"FakeImpressionID_{id}", $"FakeAuctionID_{id}", $"FakeInstanceName_{id}", format,
            MEDIATION_NAME, $"FakePlacement_{id}", Revenue: 0, CreativeIdentifier: "", MEDIATION_CURRENCY));
    }
}
