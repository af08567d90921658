/*
 * Builds the offer popup once and gives it to an OfferBannerController, then puts a grid in the
 * hangar whose BannerIconsInstancer makes a button for a banner by calling Icon. The popup, the
 * controller's trigger page, the store group's return popup and the icons' trigger use the same
 * PopupIds.OfferBanner, which ties them together. The popup and the icon timers read the same
 * TimeDurationProducts.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the timed offers: their icons at the foot of the hangar, and the popup that sells one.</summary>
public static class OfferBannerWiring
{
    private const float IconSide = 52;

    /// <summary>Room for an icon and for its time left, which is wider.</summary>
    private const float CellWidth = 64;

    /// <summary>
    /// Used between the cells and in the grid's width: two cells of 64 and one gap of 10 make 138,
    /// so a third icon has to wrap.
    /// </summary>
    private const float CellGap = 10;

    public static void AddTo(GameScreen screen)
    {
        var (data, settings) = (screen.Data, screen.Settings);
        // Each picture has two images in one place, one for a sprite and one that a
        // UIWebLoadedImageComponent fills. The same pairing is used for the popup's icon and for
        // the hangar buttons.
        var background = new Image { Covers = true, CornerRadius = 14 };
        var webBackground = new Image { Covers = true, CornerRadius = 14 };
        var (icon, webIcon) = (new Image().Sized(96), new Image().Sized(96));
        var offer = new Column();
        var lit = new Widget(icon, webIcon).On(new Glow(Color.White.Faded(0.3f))).Sized(96);
        var picture = new Widget(background, webBackground, lit).Tall(128).Named("offer_picture");
        // The popup needs a close action and the controller needs the popup's title, so neither
        // can be made complete first. The lambda captures the variable and reads it when the popup
        // closes, by which time it is assigned; until then the call does nothing.
        OfferBannerController? controller = null;
        var popup = Kit.Popup(PopupIds.OfferBanner, title: null, () => controller?.OnCloseBanner(), picture, offer);
        // The store group builds its block inside the offer column, which already belongs to the
        // popup, so the offer's cards appear under the picture.
        var group = StoreBlocks.Group(screen, offer);
        group.returnPopup = PopupIds.OfferBanner;
        controller = new OfferBannerController
        {
            bannerBackgroundImage = background,
            webLoadedImage = popup.Attach(new UIWebLoadedImageComponent(webBackground)),
            bannerTitle = popup.Title,
            offerBannerSettings = settings.OfferBanner,
            allBannersProductsData = settings.Banners,
            triggerPage = new(PopupIds.OfferBanner),
            allRequirements =
            [
                new HCLessThan(data.PlayerStats), new SCLessThan(data.PlayerStats), new ACLessThan(data.PlayerStats),
                new PartBought(data.PlayerData), new UnlockedVehicle(data.PlayerData),
            ],
            activeBanners = data.OfferBanner,
            timeDurationProducts = data.TimeDurationProducts,
            storeGroup = group,
            uiPagesTracker = screen.Game.Tracker,
            audioButtonClose = Sounds.Close,
            audioOpenBanner = Sounds.PopupOpen,
            bannerIcon = (icon, popup.Attach(new UIWebLoadedImageComponent(webIcon))),
        };
        // The controller is attached before the popup joins the layer, so the popup arrives there
        // complete.
        screen.Popups.Add(popup.With(controller));

        // Two abreast beside the tap button; a third starts a second row.
        var icons = new Grid(2).Spaced(CellGap).Wide(2 * CellWidth + CellGap).Pinned(Anchor.BottomLeft, 4, -14)
            .Named("offers");
        screen.Hangar.Add(icons.With(new BannerIconsInstancer(icons, banner => Icon(screen, banner))));
    }

    /// <summary>
    /// Makes the hangar button of one banner. The instancer calls it through a lambda that supplies
    /// the screen, and the button takes the banner's id as its name.
    /// </summary>
    private static BannerButton Icon(GameScreen screen, SettingsBannerOfferProductScriptable banner)
    {
        var (icon, webIcon) = (new Image().Sized(34), new Image().Sized(34));
        var timeLeft = new Label(Styles.Small.In(Palette.OnGold));
        // The tag is wider than its button, 64 against 52, so it stands out by 6 on either side;
        // this is why the grid's cells are measured by the tag. It starts inactive and is handed
        // to the TimerBadge.
        var tag = new Widget(timeLeft).On(Tone.Gold.Capsule).Sized(CellWidth, 20).Pinned(Anchor.Bottom, y: 8).Inactive();
        var button = new Button(new Widget(icon, webIcon).Margined(new Edges(Bottom: 6)), tag)
            .On(Surfaces.Floating).Sized(IconSide).Aligned(Align.Center).Named(banner.Data.id);
        // The image loader and the timer badge are arguments, so they are attached to the button
        // before the BannerButton that uses them.
        return button.Attach(new BannerButton
        {
            icon = icon,
            webLoadedImage = button.Attach(new UIWebLoadedImageComponent(webIcon)),
            timerBadge = button.Attach(
                new TimerBadge(tag, timeLeft) { runtimeTimeDuration = screen.Data.TimeDurationProducts }),
            button = button,
            triggerPopUP = new(PopupIds.OfferBanner),
            audioClickButton = Sounds.Click,
        });
    }
}
