/*
 * Connects AdsManager to the mediation SDK. Init only asks the SDK to start; OnStarted then
 * creates the allowed ads, and before that the ad fields are null and requests to show one do
 * nothing. KeepLoaded reloads full-screen ads after use or failure, while the banner has its own
 * path through LoadBanner. Ends come from SDK events: an interstitial ends as soon as it is
 * displayed, a rewarded view at the first of reward, closing or failed display.
 */
namespace Corvane.Ads;

/// <summary>Keeps one ad of each kind loaded from the mediation service, and reports how each showing ends.</summary>
public sealed class SdkMediation(IMediationSdk sdk, AppConfig config) : IAdsMediation
{
    private const string Currency = "USD";
    private const string BannerLocation = "DefaultBanner";

    private IFullScreenAd? rewarded;
    private IFullScreenAd? interstitial;
    private IBannerAd? banner;
    private Rect currentBannerSize;
    private BannerPosition bannerPosition;
    private bool allowRewarded = true;
    private bool allowInterstitials = true;
    private bool allowBanner = true;
    /// <summary>
    /// True from a request that finds a rewarded ad ready until its end is reported, so that a
    /// reward and the closing after it make one end, not two.
    /// </summary>
    private bool isRewardedViewOpen;

    public bool IsAdsInitialized { get; private set; }

    public bool IsBannerInitialized { get; private set; }

    public bool IsRewardedReady => rewarded is { IsReady: true };

    public bool IsInterstitialReady => interstitial is { IsReady: true };

    // The ad units are part of the configuration.
    public void SetAdIds(string interstitialAdId, string rewardedAdId, string bannerAdId) { }

    public void SetGamePaused(bool isPaused) { }

    public void Init(string key, bool initializeRewarded, bool initializeInterstitials, bool initializeBanner)
    {
        // Kept in fields because the ads are created only in OnStarted, when the SDK answers.
        allowRewarded = initializeRewarded;
        allowInterstitials = initializeInterstitials;
        allowBanner = initializeBanner;
        sdk.SetAdapterDebugging(true);
        sdk.ValidateIntegration();
        sdk.Start(key, OnStarted, error => LogError("The ad mediation did not start", error));
    }

    public void SetPrivacySettings(bool acceptedTerms) => sdk.SetConsent(acceptedTerms);

    public void SetupImpressionCallbacks() => sdk.ImpressionReported += OnImpression;

    public void ShowRewardedAd()
    {
        // Set before the ad is shown, so an end reported from inside the call still counts. The |=
        // keeps an open view open when a second request finds nothing ready: true | false stays
        // true.
        isRewardedViewOpen |= IsRewardedReady;
        ShowOrLoad(rewarded);
    }

    public void ShowInterstitialAd() => ShowOrLoad(interstitial);

    public void SetBannerConfig(BannerPosition position, Color bgColor) => bannerPosition = position;

    public void ShowBanner()
    {
        if (IsBannerInitialized)
            banner?.Show();
        else
            LoadBanner();
    }

    public void HideBanner()
    {
        if (IsBannerInitialized)
            banner?.Hide();
        else
            LoadBanner();
    }

    public Rect GetBannerLayout() => currentBannerSize;

    private static void LogError(string what, AdError error) =>
        Log.Error($"{what}, Error {error.Code} - {error.Message}");

    /// <summary>
    /// With nothing ready this starts a load and reports no end; AdsManager checks readiness before
    /// it asks.
    /// </summary>
    private static void ShowOrLoad(IFullScreenAd? ad)
    {
        if (ad is { IsReady: true })
            ad.Show();
        else
            ad?.Load();
    }

    /// <summary>Loads the ad now, and again whenever it has been used up or has failed.</summary>
    private static void KeepLoaded(IFullScreenAd ad, string adName)
    {
        // The first failure is followed by a wait of 2 seconds, then 4, 8 and so on up to 64; a
        // successful load starts the count again.
        var retry = new LoadRetry(adName, Load);
        ad.Loaded += retry.Reset;
        ad.LoadFailed += retry.OnLoadFailed;
        // Handlers run in the order they were added, so those of CreateRewarded and
        // CreateInterstitial have reported the display before the next load begins.
        ad.Displayed += Load;
        ad.DisplayFailed += _ => Load();
        Load();

        void Load()
        {
            // A delayed retry may find that another event has loaded the ad in the meantime.
            if (!ad.IsReady)
                ad.Load();
        }
    }

    private void OnStarted()
    {
        Log.Info("The ad mediation has started");
        IsAdsInitialized = true;
        if (allowRewarded)
            CreateRewarded();
        if (allowInterstitials)
            CreateInterstitial();
        if (allowBanner)
            CreateBanner();
    }

    private void CreateRewarded()
    {
        rewarded = sdk.CreateRewarded(config.RewardedAdUnit);
        rewarded.Displayed += () =>
        {
            Log.Info("RewardedOnAdDisplayedEvent");
            AdsManagerCallbacks.Current.TriggerRewardedDisplayedEvent();
        };
        rewarded.DisplayFailed += error =>
        {
            LogError("RewardedOnAdDisplayFailedEvent", error);
            EndRewardedView(watched: false);
        };
        rewarded.Rewarded += () =>
        {
            Log.Info("RewardedOnAdRewardedEvent");
            EndRewardedView(watched: true);
        };
        // After a reward the view has already ended and this does nothing; it counts for an ad
        // closed without one.
        rewarded.Closed += () => EndRewardedView(watched: false);
        KeepLoaded(rewarded, "Rewarded");
    }

    private void EndRewardedView(bool watched)
    {
        if (!isRewardedViewOpen)
            return;

        isRewardedViewOpen = false;
        AdsManager.Instance?.OnRewardedVideoEnded(watched);
    }

    private void CreateInterstitial()
    {
        interstitial = sdk.CreateInterstitial(config.InterstitialAdUnit);
        // The end is reported on display, so the cooldown runs from the moment the ad appears, and
        // closing is only logged.
        interstitial.Displayed += () =>
        {
            Log.Info("InterstitialAdDisplayedEvent");
            AdsManager.Instance?.OnInterstitialEnded();
            AdsManagerCallbacks.Current.TriggerInterstitialDisplayedEvent();
        };
        interstitial.DisplayFailed += error =>
        {
            LogError("InterstitialOnAdDisplayFailedEvent", error);
            AdsManager.Instance?.OnInterstitialEnded();
        };
        interstitial.Closed += () => Log.Info("InterstitialOnAdClosedEvent");
        KeepLoaded(interstitial, "Interstitial");
    }

    private void CreateBanner()
    {
        // Relies on the order of BannerPosition: BottomLeft and whatever follows it count as the
        // bottom, the rest as the top.
        var atBottom = bannerPosition >= BannerPosition.BottomLeft;
        banner = sdk.CreateBanner(config.BannerAdUnit, new(atBottom, DisplayOnLoad: false, RespectSafeArea: true));
        // The size is worked out from the screen, not taken from the loaded ad.
        banner.Loaded += () => (currentBannerSize, IsBannerInitialized) = (BannerLayout.OnThisScreen, true);
        banner.LoadFailed += _ => IsBannerInitialized = false;
        banner.LoadFailed += new LoadRetry("Banner", LoadBanner).OnLoadFailed;
        LoadBanner();
    }

    private void LoadBanner()
    {
        // A failed load clears the flag, so the retry gets through, while a banner that is already
        // loaded is left alone.
        if (!IsBannerInitialized)
            banner?.Load();
    }

    private void OnImpression(ImpressionData impression)
    {
        // An impression does not say where in the game it was shown, so full-screen ads take the
        // location of the last request. An unknown format gives null and is reported to nobody.
        var location = impression.AdFormat switch
        {
            AdFormats.Rewarded or AdFormats.Interstitial => AdsManager.Instance?.LastTriggeredAd?.adLocation ?? "",
            AdFormats.Banner => BannerLocation,
            _ => null,
        };
        if (location is null)
            return;

        IDsController.Instance?.SendAdsData(impression, "", location);
        // An impression without a revenue still goes out, counted as 0.
        AdsManagerCallbacks.Current.TriggerRevenuePaidEvent(new AdInfo(
            config.MediationName, impression.InstanceId, impression.AuctionId, impression.InstanceName,
            impression.AdFormat, impression.AdNetwork, impression.Placement, impression.Revenue ?? 0,
            impression.CreativeId, Currency));
    }
}
