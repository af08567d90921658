namespace Corvane.Screens;

/// <summary>Puts a timed offer on the HUD once it is switched on, open and earned; opens one now and then.</summary>
/// <remarks>An offer is live only within its window: from its start, or from when the player first earned it, to its
/// end. One whose window has closed never comes back, not even after a restart.</remarks>
public sealed class OfferBannerController : GameComponent
{
    public required Image bannerBackgroundImage;
    public required UIWebLoadedImageComponent webLoadedImage;
    public required Label bannerTitle;
    public required SettingsOfferBannerScriptable offerBannerSettings;
    public required List<SettingsBannerOfferProductScriptable> allBannersProductsData;
    public required UIDoTriggerPopupPageComponent triggerPage;
    public required List<BannerRequirements> allRequirements;
    public required RuntimeOfferBannerScriptable activeBanners;
    public required RuntimeTimeDurationProductsScriptable timeDurationProducts;
    public required StoreGroup storeGroup;
    public required UIPagesTracker uiPagesTracker;
    public required PlayAudioData audioButtonClose;
    public required PlayAudioData audioOpenBanner;

    /// <summary>Where the popup shows the offer's own icon large, over its background.</summary>
    public (Image Image, UIWebLoadedImageComponent Web)? bannerIcon;

    private readonly List<SettingsBannerOfferProductScriptable> bannersToShow = [];
    private BannerPicture? background;
    private BannerPicture? icon;
    private StoreController? storeController;
    private bool isOnTutorial;
    private bool loaded;

    /// <summary>The offer that the popup shows.</summary>
    public SettingsBannerOfferProductScriptable? currentOpenedBannerData { get; private set; }

    private List<string> Live => activeBanners.Data.activeBanners ??= [];

    private Dictionary<string, (DateTime end, int duration)> Ends => timeDurationProducts.Data.Ends();

    private static List<string> Opened => OfferBannerSettings.openedBanners;

    private bool IsShowing => uiPagesTracker.ActivePopUp == PopupIds.OfferBanner;

    /// <summary>No offer pushes in front of a tutorial, a popup, a page that looks like one, or an ad.</summary>
    private bool IsHeldBack =>
        isOnTutorial || RewardedAd.IsPending
        || uiPagesTracker.ActivePopUp is { } popup && popup != PopupIds.OfferBanner
        || PageIds.Dialogs.Contains(uiPagesTracker.ActivePage);

    public void OnCloseBanner()
    {
        Dispatch(new TriggerAudio(audioButtonClose));
        Dispatch(new TriggerChangePopupPage(null));
    }

    protected override void OnCreate()
    {
        background = new BannerPicture(bannerBackgroundImage, webLoadedImage);
        if (bannerIcon is var (image, web))
            icon = new BannerPicture(image, web);
        ListenUntilDestroyed<TriggerPassStoreReference>(e => storeController = e.referenceStoreController);
        ListenUntilDestroyed<OnOpenOfferBanner>(e => OpenBanner(e.bannerPressedData));
        ListenUntilDestroyed<OnEndBannerTimer>(e => Withdraw(e.banner));
        ListenUntilDestroyed<OnStartTutorial>(_ => isOnTutorial = true);
        ListenUntilDestroyed<OnEndTutorial>(_ => isOnTutorial = false);
        ListenUntilDestroyed<TriggerTutorialMiniGamesPopup>(e => isOnTutorial = e.isOpeningPopUp);
        this.OnLocaleChanged(SetTitle);
    }

    protected override void Start()
    {
        Check();
        loaded = true;
    }

    protected override void Update()
    {
        var data = activeBanners.Data;
        data.updateTimer -= Clock.DeltaTime;
        if (IsHeldBack || data.updateTimer > 0)
            return;

        data.updateTimer = offerBannerSettings.Data.cooldownBetweenBanners;
        Check();
        OpenNext();
    }

    protected override void OnDisable()
    {
        background?.Release();
        icon?.Release();
    }

    private void Check()
    {
        if (offerBannerSettings.Data.activeBanners is not { Count: > 0 } switchedOn)
        {
            foreach (var banner in allBannersProductsData)
                Withdraw(banner);
            Live.Clear();
            return;
        }

        var now = Clock.Now;
        foreach (var banner in allBannersProductsData)
            Judge(banner, switchedOn, now);
    }

    private void Judge(SettingsBannerOfferProductScriptable banner, List<string> switchedOn, DateTime now)
    {
        var (id, window) = (banner.Data.id, banner.Data.group.availableTime!);
        if (!switchedOn.Contains(id))
        {
            if (Live.Contains(id))
                Leave(banner);
        }
        else if (window.unlimited)
        {
            Ends.Remove(id);
            Offer(banner, window, now);
        }
        else if (window.FromFirstSight())
        {
            if (timeDurationProducts.Data.KeptEnd(id, now) is { } kept)
            {
                if (kept.duration == window.duration)
                {
                    if (now < kept.end)
                        Offer(banner, window, now);
                    else
                        Expire(banner);
                    return;
                }

                // A new duration in the settings starts the window again.
                Leave(banner);
            }

            Offer(banner, window, now);
        }
        else if (IsOpen(window, now))
            Offer(banner, window, now);
        else
            Leave(banner);
    }

    /// <summary>Whether a window that is not measured from first sight has begun and not yet ended.</summary>
    private static bool IsOpen(StoreJsonObject.AvailableTime window, DateTime now)
    {
        var start = window.start?.dateTime ?? DateTime.MinValue;
        var end = window.durationInRelationStart
            ? StoreWindows.After(start, window.duration)
            : window.end?.dateTime ?? DateTime.MinValue;
        return start <= now && now < end;
    }

    private void Offer(SettingsBannerOfferProductScriptable banner, StoreJsonObject.AvailableTime window, DateTime now)
    {
        var id = banner.Data.id;
        if (Live.Contains(id))
        {
            if (bannersToShow.Contains(banner))
                return;

            if (!loaded)
                Dispatch(new TriggerInstantiateBannerIcons(banner));
            if (!Opened.Contains(id))
                bannersToShow.Add(banner);
            return;
        }

        if (!MeetsRequirements(banner.Data.group) || Opened.Contains(id))
            return;

        if (window.FromFirstSight() && !Ends.ContainsKey(id))
            Ends[id] = (StoreWindows.After(now, window.duration), window.duration);
        Live.Add(id);
        Dispatch(new TriggerInstantiateBannerIcons(banner));
        bannersToShow.Add(banner);
    }

    /// <summary>Every condition must pass each checker of its kind; a kind that nothing checks passes.</summary>
    private bool MeetsRequirements(StoreJsonObject.Group group) => group.requirements.All(requirement =>
        allRequirements.Where(checker => checker.requirementsType == requirement.type)
            .All(checker => checker.CompletedRequirement(requirement)));

    /// <summary>The window has ended or is not open: the offer leaves, and so does the end kept for it.</summary>
    private void Leave(SettingsBannerOfferProductScriptable banner)
    {
        Ends.Remove(banner.Data.id);
        Withdraw(banner);
    }

    /// <summary>A window measured from first sight has run out: its end is kept, so that it never comes back.</summary>
    private void Expire(SettingsBannerOfferProductScriptable banner)
    {
        if (!Opened.Contains(banner.Data.id))
            Opened.Add(banner.Data.id);
        Withdraw(banner);
    }

    private void Withdraw(SettingsBannerOfferProductScriptable banner)
    {
        bannersToShow.Remove(banner);
        if (!Live.Remove(banner.Data.id))
            return;

        Dispatch(new OnEndBannerTimer(banner));
        if (currentOpenedBannerData == banner && IsShowing)
            Dispatch(new TriggerChangePopupPage(null));
    }

    private void OpenNext()
    {
        if (bannersToShow is not [.., var last] || Opened.Contains(last.Data.id))
            return;

        Opened.Add(last.Data.id);
        Dispatch(new OnOpenOfferBanner(last));
        triggerPage.TriggereUiPopupPageEvent();
    }

    private void OpenBanner(SettingsBannerOfferProductScriptable banner)
    {
        Dispatch(new TriggerAudio(audioOpenBanner));
        if (currentOpenedBannerData != banner)
        {
            currentOpenedBannerData = banner;
            background?.Show(banner.Data.bgImage);
            icon?.Show(banner.Data.iconHUDPath);
            if (storeController is not null)
                storeGroup.Initialize(banner.Data.group, storeController);
        }

        if (!Opened.Contains(banner.Data.id))
            Opened.Add(banner.Data.id);
        SetTitle();
        bannersToShow.Remove(banner);
    }

    private void SetTitle()
    {
        if (currentOpenedBannerData?.Data is not { } banner)
            return;

        var title = Localization.Selected.Code switch
        {
            "fr" => banner.titleFr,
            "en" => banner.titleEn,
            "pt" => banner.titlePt,
            "es" => banner.titleEs,
            "de" => banner.titleDe,
            "it" => banner.titleIt,
            _ => "",
        };
        bannerTitle.Text = title.Length > 0 ? title : banner.titleDefault;
    }
}
