/*
 * Turns requests for ads into calls on the mediation, and the mediation's reports into OnShowAdEnd
 * events. A TriggerShowAd is remembered in LastTriggeredAd, because the reports that come back
 * through OnRewardedVideoEnded and OnInterstitialEnded carry no location of their own. Both
 * reports restart the interstitial cooldown in the shared adsState, which CheckAvailableAds counts
 * down on each update while it works out what can be offered.
 */
namespace Corvane.Ads;

/// <summary>The ad service: shows what it is asked for, says how it ended, and knows what is available.</summary>
public sealed class AdsManager : Singleton<AdsManager>, IStartupSystem
{
    public required RuntimePlayerConfigsScriptable playerConfigs;
    public required RuntimePlayerDataScriptable playerData;
    public required SettingsGlobalAdsScriptable adsSettings;
    public required RuntimeAdsStateScriptable adsState;
    public required IAdsMediation adsMediation;
    public required IAdNetworkSettings adNetwork;
    public required AppConfig config;

    public RuntimeSystemInitializedScriptable initializationState { get; } = new();

    /// <summary>The screens must leave room for the banner.</summary>
    public bool ActiveBanner { get; private set; }

    public TriggerShowAd? LastTriggeredAd { get; private set; }

    public bool IsAdsInitialized => adsMediation.IsAdsInitialized;

    public bool IsBannerInitialized => adsMediation.IsBannerInitialized;

    public bool IsAdsManagerInitialized => initializationState.Data.hasSuccessfullyInitialized;

    private AdsStateData State => adsState.Data;

    private string LastLocation => LastTriggeredAd?.adLocation ?? "";

    private bool WantsBanner => !playerData.Data.removeAdsActive && adsSettings.Data.HasBanner();

    public Rect GetBannerLayout() => adsMediation.GetBannerLayout();

    public void OnRewardedVideoEnded(bool canReceiveReward)
    {
        RestartCooldown();
        // Holds until the next update, when CheckAvailableAds asks the mediation again.
        State.hasRewardedAdAvailable = false;
        Dispatch(new OnShowAdEnd
        {
            adLocation = LastLocation,
            adType = AdType.VIDEO,
            isWatchedUntilEnd = canReceiveReward,
            rewardAdLocationData = adsSettings.Data.GetRewardedData(LastLocation),
        });
    }

    public void OnInterstitialEnded()
    {
        RestartCooldown();
        Dispatch(new OnShowAdEnd { adLocation = LastLocation, adType = AdType.INTERSTITIAL, isWatchedUntilEnd = true });
    }

    protected override void OnEnable()
    {
        // Decided on enabling and afterwards only cleared by a purchase; requests to show or hide
        // the banner leave it alone.
        ActiveBanner = WantsBanner;
        ListenWhileEnabled<TriggerShowAd>(DoShowAd);
        ListenWhileEnabled<OnRemoveAdsBought>(UpdateBannerState);
        ListenWhileEnabled<OnNewSessionStarted>(ResetInterstitialADTimer);
    }

    protected override void Start()
    {
        initializationState.MarkStarted();
        adsState.ResetScriptable();

        var hasAcceptedPrivacy = playerConfigs.Data.hasAcceptedPrivacy;
        LimitDataUse(!hasAcceptedPrivacy);
        adsMediation.SetAdIds(config.InterstitialAdUnit, config.RewardedAdUnit, config.BannerAdUnit);
        // Must come before Init, because SdkMediation reads the position when it creates the
        // banner, and that happens as soon as its service has started.
        adsMediation.SetBannerConfig(BannerPosition.TopCenter, Color.Clear);
        adsMediation.Init(
            config.MediationKey, initializeRewarded: true, adsSettings.Data.HasInterstitial(), WantsBanner);
        adsMediation.SetPrivacySettings(hasAcceptedPrivacy);
        adsMediation.SetupImpressionCallbacks();
        StartRoutine(ReportProgress());
    }

    protected override void Update() => CheckAvailableAds();

    protected override void OnPauseChanged(bool paused) => adsMediation.SetGamePaused(paused);

    /// <summary>
    /// A failure is logged and goes no further, so that Start still sets up the mediation.
    /// </summary>
    private void LimitDataUse(bool limit)
    {
        try
        {
            adNetwork.SetDataProcessingOptions(limit ? ["LDU"] : []);
        }
        catch (Exception failure)
        {
            Log.Error($"An error has happened during Facebook Ads Settings initialization, {failure.Message}");
        }
    }

    // Start-up never waits for the mediation, which may take long or not start at all.
    private IEnumerable<Wait> ReportProgress()
    {
        yield return Wait.EndOfFrame;
        // Completes twice: first as unsuccessful after one frame, which lets start-up go on, then
        // as successful once the mediation is initialised, however late that is.
        initializationState.Complete(successfully: false);
        yield return Wait.Until(() => IsAdsInitialized);
        initializationState.Complete();
    }

    private void CheckAvailableAds()
    {
        State.interstitialCooldown -= Clock.DeltaTime;
        // While the cooldown runs, the flag stays as RestartCooldown left it, which is false. Once
        // it is over, the flag is worked out anew on each update, so it can also fall back to
        // false.
        if (State.interstitialCooldown <= 0)
        {
            State.hasInterstitialAdAvailable = IsAdsInitialized
                && !playerData.Data.removeAdsActive
                && adsMediation.IsInterstitialReady
                && State.interstitialReady;
        }

        // Neither the cooldown nor the purchase that removes ads holds back a rewarded ad.
        State.hasRewardedAdAvailable = IsAdsInitialized && adsMediation.IsRewardedReady;
    }

    private void DoShowAd(TriggerShowAd request)
    {
        // Stored before anything is shown, since the mediation may report an end or an impression
        // from inside the call.
        LastTriggeredAd = request;
        switch (request.adType)
        {
            case AdType.INTERSTITIAL:
                ShowInterstitialAD(request.adLocation);
                break;
            case AdType.VIDEO:
                ShowRewardedAd(request.adLocation);
                break;
            case AdType.BANNER when request.doShow:
                adsMediation.ShowBanner();
                break;
            case AdType.BANNER:
                adsMediation.HideBanner();
                break;
        }
    }

    private void ShowInterstitialAD(string location)
    {
        // With nothing ready the request ends here without an event, unlike a rewarded one.
        if (!adsMediation.IsInterstitialReady)
            return;

        // Goes out before the call, because FakeMediation reports the end from inside
        // ShowInterstitialAd and the start would otherwise follow it.
        Dispatch(new OnShowAdStart { adLocation = location, adType = AdType.INTERSTITIAL });
        adsMediation.ShowInterstitialAd();
    }

    private void ShowRewardedAd(string location)
    {
        if (!adsMediation.IsRewardedReady)
        {
            // No ad will open and so none will close; the end is reported at once, unrewarded and
            // without a start, so that whoever asked still gets an answer.
            OnRewardedVideoEnded(false);
            return;
        }

        Dispatch(new OnShowAdStart { adLocation = location, adType = AdType.VIDEO });
        adsMediation.ShowRewardedAd();
    }

    private void RestartCooldown()
    {
        // Turns minutes into the seconds that CheckAvailableAds subtracts: a setting of 2 gives
        // 120. Rewarded videos restart it too, so no interstitial is offered right after one.
        State.interstitialCooldown = adsSettings.Data.adsData.globalAdsConstants.minTimeBetweenAds * 60;
        State.hasInterstitialAdAvailable = false;
    }

    private void ResetInterstitialADTimer(OnNewSessionStarted _) => State.interstitialCooldown = 0;

    private void UpdateBannerState(OnRemoveAdsBought _) => ActiveBanner = false;
}
