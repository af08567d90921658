namespace Corvane.Ads;

/// <summary>Asks for the banner once it has loaded, and mirrors its state for the screens.</summary>
public sealed class BannerController : GameComponent
{
    private const string BANNER_LOCATION = "Banner";

    public required SettingsGlobalAdsScriptable adsSettings;
    public required RuntimeAdsStateScriptable adsState;
    public required RuntimePlayerDataScriptable playerData;

    private bool initialized;
    private bool isShowingBanner;

    private bool IsWanted => !playerData.Data.removeAdsActive && adsSettings.Data.HasBanner();

    public void ShowBanner()
    {
        if (IsWanted)
            Request(show: true);
    }

    public void HideBanner() => Request(show: false);

    protected override void Start()
    {
        if (!IsWanted)
            return;

        // A banner that loads late waits its turn: its request would take over the location of a rewarded ad.
        After(Wait.Until(() => AdsManager.Instance is { IsBannerInitialized: true } && !RewardedAd.IsPending), () =>
        {
            initialized = true;
            ShowBanner();
        });
    }

    protected override void Update()
    {
        if (!initialized)
            return;

        adsState.Data.isShowingBanner = isShowingBanner;
        adsState.Data.bannerSize = AdsManager.Instance?.GetBannerLayout() ?? default;
    }

    private void Request(bool show)
    {
        isShowingBanner = show;
        Dispatch(new TriggerShowAd(AdType.BANNER, BANNER_LOCATION, show));
    }
}
