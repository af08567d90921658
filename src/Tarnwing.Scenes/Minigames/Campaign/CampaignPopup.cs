/*
 * Builds the campaign popup in three stages: first the widgets, then the PopupPlayCampaign that
 * receives them, and last the handlers that tie the page and the buttons to it. Strip and Fan each
 * return a widget for the layout and hand out the component that moves its parts, which the
 * controller needs as well. Entering the page runs InitializePopup; from then on the buttons call
 * the controller.
 */
namespace Tarnwing.Scenes;

/// <summary>The popup from which a minigame is picked and started.</summary>
public static class CampaignPopup
{
    public const float BannerHeight = 216;

    /// <summary>
    /// A popup 472 wide with paddings of 20 leaves 432 for the strip, so a banner no wider than
    /// that lies wholly outside it when one stride away.
    /// </summary>
    private const float BannerStride = 444;

    public static Popup Build(GameScreen screen)
    {
        Image[] banners = [Banner(), Banner(), Banner()];
        var (previous, next) = (Kit.RoundButton("back"), Kit.RoundButton("next"));
        var arrows = new Widget(previous.Pinned(Anchor.Left, 8), next.Pinned(Anchor.Right, -8));
        var change = Kit.Button("change_vehicle", Tone.Selected);
        var start = Kit.Button("take_off", Tone.Buy).Tall(62);
        // Shares a widget with the start button and comes after it, so it is made untouchable
        // below, or it could take presses meant for the button.
        var hint = new Widget(
            Kit.Icon("next", 30).Pinned(Anchor.Left, 70), Kit.Icon("back", 30).Pinned(Anchor.Right, -70));
        var name = new Label(Styles.Title.Left).Named("minigame");
        var padlock = Lock().Inactive();

        var strip = Strip(banners, out var slide);
        var fan = Fan(out var indicator);
        var stageRow = StageViews.Stage("stage", out var stage);
        var vehicleRow = StageViews.Vehicle(screen.Settings, change, out var vehicle);
        // Popup creates its CloseButton only when onClose is given, and the controller and the
        // handlers below rely on that button being there.
        var popup = Kit.Popup(PageIds.Campaign, title: "tab_campaign", onClose: Kit.Play(Sounds.Close),
            strip.Holding(padlock, arrows),
            new Row(name.Growing(), fan),
            stageRow,
            vehicleRow,
            new Widget(start, hint.Untouchable().Inactive()));

        var campaign = popup.Attach(new PopupPlayCampaign(screen.Data, Entries(screen))
        {
            minigameIndicator = indicator,
            bannerTransition = slide,
            bannerImage = banners,
            bannerArrows = arrows,
            lockImage = padlock,
            txtTitle = name,
            stage = stage,
            vehicle = vehicle,
            startButton = start,
            arrowsHolder = hint,
            waysOut = [popup.CloseButton!, change],
        });
        // AsPage throws for a widget without a UIPage; Kit.Popup has already attached one by way
        // of OpenedBy.
        popup.AsPage.onEnterPage += campaign.InitializePopup;
        // Adds to the closing sound that was given as onClose, rather than replacing it.
        popup.CloseButton!.Calling(campaign.ClosePopup);
        previous.Calling(() => campaign.SelectMinigame(upper: true));
        next.Calling(() => campaign.SelectMinigame(upper: false));
        change.Calling(campaign.OnPressChangeVehicle);
        start.Calling(campaign.StartMinigame);
        return popup;
    }

    public static Image Banner(Sprite? card = null) => new(card) { Covers = true, CornerRadius = 14 };

    public static Widget Lock() =>
        new Widget(Kit.Icon("lock", 72).Pinned(Anchor.Center)).On(new Panel(Palette.Shade.Faded(0.7f), 14));

    /// <summary>
    /// Four entries share three banners, so a banner cannot stand for one fixed entry. The last has
    /// GameMode.NONE and reuses the rings card.
    /// </summary>
    private static MinigameGroupController Entries(GameScreen screen) => new(screen.Settings.MinigameMenu,
    [
        new MissileMenuItem(Sprite.At("card_missile"), screen.Settings.MissileParameters, screen.Data),
        new DogfightMenuItem(Sprite.At("card_dogfight"), screen.Settings.DogfightParameters, screen.Data),
        new RingsMenuItem(Sprite.At("card_rings"), screen.Settings.RingsParameters, screen.Data),
        new MenuItem(MenuItem.TeaserKey, GameMode.NONE, Sprite.At("card_rings")),
    ]);

    /// <summary>A window on the middle one of three banners that lie side by side.</summary>
    private static Widget Strip(Image[] banners, out BannerTransition slide)
    {
        // Gives offsets of -444, 0 and 444, so the place at index 1 is the one in view. The places
        // are empty widgets that serve only as ends for the moves.
        var places = banners.Select((_, i) => new Widget { Offset = new Vector2((i - 1) * BannerStride, 0) }).ToArray();
        var strip = new Widget([.. places, .. banners]) { Clips = true }.Tall(BannerHeight);
        slide = strip.Attach(new BannerTransition
        {
            lowerToCurrent = Move(from: 0, to: 1),
            currentToLower = Move(from: 1, to: 0),
            currentToUpper = Move(from: 1, to: 2),
            upperToCurrent = Move(from: 2, to: 1),
        });
        return strip;

        // Moves the banner at one index from its own place to another: Move(1, 2) takes the middle
        // banner from 0 to 444, out on the right.
        MoveTransition Move(int from, int to) =>
            strip.Attach(new MoveTransition(banners[from]) { moveRefs = [places[from], places[to]] });
    }

    /// <summary>The top of a large dial, of which only the rim is seen.</summary>
    private static Widget Fan(out MinigameIndicator indicator)
    {
        var arrow = new Image(new Needle(Palette.Coin, from: 0.5f, to: 0.7f, width: 4));
        var dial = new Widget(arrow).Sized(150).Pinned(Anchor.Top, y: 2);
        indicator = dial.Attach(new MinigameIndicator(arrow, dial)
        {
            markerPrefab = () => new Image(new Needle(Palette.Border, from: 0.78f, to: 0.92f, width: 2)),
            pointerPrefab = () => new Image(new Needle(Palette.Gem, from: 0.89f, to: 0.9f, width: 13)),
            pointerColors = (new Color(0.5f, 0.5f, 0.5f), Color.White),
        });
        // Takes only 42 of the dial's height in the row. If the arrow fills the dial and points
        // straight up, it spans 24.5 to 39.5 from the top and so stays within that.
        return new Widget(dial).Sized(110, 42);
    }
}
