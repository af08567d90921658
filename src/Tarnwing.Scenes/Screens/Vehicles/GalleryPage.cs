/*
 * Lays out the aircraft page and hands its widgets to a MenuVehiclePage, which decides what they
 * show. Build makes the widgets first, then the controller that refers to them, then the handlers
 * that lead from the page, the arrows and the buttons into the controller. In the other direction
 * the controller raises Populated with the index of the aircraft shown, and the dots follow it.
 * The hangar view itself belongs to the screen and is only placed here.
 */
namespace Tarnwing.Scenes;

/// <summary>The aircraft page: a window on the hangar between two arrows, over the gauges and the buttons.</summary>
public static class GalleryPage
{
    private static readonly Sprite Dot = new Panel(Palette.Border, Panel.Round);
    private static readonly Sprite LitDot = Tone.Selected.Capsule;

    public static Widget Build(GameScreen screen)
    {
        var name = new Label(Styles.Title.At(32).Shadowed()).Named("name");
        var stars = new Stars(side: 30);
        var title = new Column(name, stars).Spaced(6).Pinned(Anchor.TopEdge, y: 10).Untouchable();
        var (previous, next) = (Arrow("back"), Arrow("next"));
        // Both arrows sit in one parent, so the controller can handle them together through
        // arrowButtons.
        var arrows = new Widget(previous.Pinned(Anchor.Left, 8), next.Pinned(Anchor.Right, -8));
        // Starts empty: this is the parent for the locked cards, which the controller makes with
        // lockedVehicleHolderPrefab.
        var cards = new Widget();
        var logo = Kit.Tag(Tone.Gold)
            .Set(tag => (tag.Phrase, tag.Style) = (Kit.Say("vehicle_unlocked"), tag.Style.At(26)))
            .Padded(28, 10).Pinned(Anchor.Center, y: 156).Untouchable();
        // One dot for each vehicle state in the player's data, counted once while the page is
        // built. The dots stand in the order of that list, which the index from Populated relies
        // on.
        var dots = screen.Data.PlayerData.Data.playerVehiclesStateDatas.ConvertAll(_ => new Widget().Sized(10));
        var gauges = Gauge.ForEveryAttribute(screen.Settings, side: 96);
        var info = Kit.Button("info", Tone.Selected);
        var select = Kit.Button("select_vehicle", Tone.Buy);

        var page = new Column(
                new Widget(screen.Showcase.Margined(new Edges(Top: 50)), title, cards, logo, arrows)
                    .Holding(new Row(dots).Pinned(Anchor.Bottom, y: -12))
                    .Margined(new Edges(Top: VehiclesWiring.CategoriesHeight)).Growing(),
                new Column(Kit.Card(Kit.Row(gauges)), new Row(info.Wide(160), select.Growing()).Spaced(12))
                    .On(Surfaces.Page).Padded(new Edges(10, 12, 10, 18)).Spaced(12))
            .Spaced(0).Named(PageIds.Vehicles).ShownOn([PageIds.Vehicles]);

        // The blocker is a modal widget among the screen's dialogs, not in the page, and is
        // inactive until the controller turns it on.
        var gallery = page.Attach(new MenuVehiclePage(screen.Data.PlayerData)
        {
            planeName = name,
            titleCanvasGroup = title,
            stars = stars.Rating,
            allMeters = [.. gauges.Select(gauge => gauge.Meter)],
            selectButton = select,
            infoButton = info,
            arrowButtons = arrows,
            buttonBlocker = screen.Dialogs.Add(new Widget { IsModal = true }.Inactive()),
            allLockedVehiclesHolderTransform = cards,
            lockedVehicleHolderPrefab = () => LockedCard.Build(screen),
            minigameMenu = screen.Data.MinigameMenu,
            uiPagesTracker = screen.Game.Tracker,
            unlockedVehicleHolder = logo,
            lockedVehicleLogoAudio = new DispatchAudioComponent(Sounds.VehicleUnlocked),
        });
        // Repaints the whole row, so the dot lit before goes out. With three dots and shown = 1,
        // dots[1] gets LitDot and the other two get Dot. The index must lie within the list, or
        // the indexer throws.
        gallery.Populated += shown => dots.ForEach(dot => dot.Background = dot == dots[shown] ? LitDot : Dot);
        page.AsPage.onEnterPage += gallery.OnEnterPage;
        page.AsPage.onExitPage += gallery.OnExitPage;
        // The argument is a step relative to the aircraft shown: -1 goes back, 1 goes forward.
        previous.Calling(() => gallery.OnPressChangeVehicle(-1));
        next.Calling(() => gallery.OnPressChangeVehicle(1));
        info.Calling(gallery.OnPressInfo).Calling(Kit.Play(Sounds.PopupOpen));
        select.Calling(gallery.OnPressSelectVehicle);
        return page;
    }

    private static Button Arrow(string icon) =>
        Kit.RoundButton(icon, side: 52).Set(arrow => arrow.DisabledOpacity = 0.4f);
}
