/*
 * Builds the tutorial overlay and registers the controller that runs the steps. The two hold no
 * reference to each other here: the controller is given the id PopupIds.Tutorial to trigger, and
 * the overlay is shown on that same id, so both must keep using it. One box, arrow, light and
 * button serve the whole tutorial. The dictionary in View adds a text key and two empty widgets
 * per step, which say where the box and the arrow go, measured from that step's target.
 */
using static Corvane.Screens.TutorialController;

namespace Tarnwing.Scenes;

/// <summary>Sets up the first-run tutorial.</summary>
public static class TutorialWiring
{
    private const float FullWidth = 500;

    // Clear of the rails on either side of the hangar.
    private const float NarrowWidth = 376;

    public static void AddTo(GameScreen screen)
    {
        // The marker is attached to the rail itself, so the target of the BOOSTERS step is the
        // whole rail and not one button in it.
        screen.LeftRail.Padded(1).Attach(new TutorialComponentReferencer(TutorialSteps.BOOSTERS));
        screen.Popups.Add(View());
        screen.AddSystem(GameSystem.Tutorial, SystemAndStatusPair.For(new TutorialController
        {
            playerData = screen.Data.PlayerData,
            triggerTutorialPopUpComponent = new(PopupIds.Tutorial),
            triggerTutorialCampaignPopUpComponent = new(PopupIds.CampaignTutorial),
            triggerBuildPageComponent = new(PageIds.Build),
            pagesTracker = screen.Game.Tracker,
        }));
    }

    /// <summary>
    /// The widgets come first, then the TutorialPopUp that takes them, then the click handler. The
    /// light, the box and the button start inactive, and the popup switches them through the
    /// references it is given.
    /// </summary>
    private static Widget View()
    {
        var text = new Label(Styles.Paragraph.At(19).In(Palette.Text).Left);
        var box = new Row(Kit.Icon("emblem", 64), text.Growing()).Spaced(14).Padded(18, 14)
            .On(Surfaces.Popup.Outlined(Palette.Coin, 1.5f)).Pinned(Anchor.Center).Named("tutorial_box").Inactive();
        var arrow = Kit.Icon("arrow_up", 44).Tinted(Palette.Coin).Named("tutorial_arrow");
        // The arrow is a child of the light, so it is placed on the lit rectangle and disappears
        // with it. The light takes no touches; the separate button does that.
        var light = new Widget(arrow).On(new Spotlight()).Pinned(Anchor.Center).Untouchable().Inactive();
        var button = new Button().Pinned(Anchor.Center).Named("spotlight").Inactive();
        // In these places y grows downwards. AMOUNT puts its box above the target: a pivot of 1
        // sets the box's bottom edge on the anchor, y: -92 lifts it clear, and 180 degrees makes
        // the upward arrow point down. BOOSTERS puts its box to the right of the rail, with the
        // arrow turned by -90 to point left.
        var tutorial = new TutorialPopUp
        {
            boxRectTransform = box,
            arrowRectTransform = arrow,
            boxText = text,
            spotLight = light,
            tutorialButton = button,
            boxes = new Dictionary<TutorialSteps, TutorialTextBox>
            {
                [TutorialSteps.PART] = Below("tutorial_part", gap: 53),
                [TutorialSteps.AMOUNT] = new("tutorial_amount",
                    Box(Anchor.Top with { Pivot = new Vector2(0.5f, 1) }, NarrowWidth, y: -92),
                    Arrow(Anchor.Top with { Pivot = new Vector2(0.5f, 1) }, 180, x: -38, y: -28)),

                // Under the parts' first row, whose empty middle the arrow crosses.
                [TutorialSteps.UPGRADE_BUTTON] = Below("tutorial_upgrades_tab", gap: 89),
                [TutorialSteps.UPGRADE] = Below("tutorial_upgrade", gap: 53),
                [TutorialSteps.BOOSTERS] = new("tutorial_boosters",
                    Box(Anchor.TopLeft with { Pivot = new Vector2(0, 0.5f) }, 322, x: 136),
                    Arrow(Anchor.Right, -90, x: 58)),
            },
        };
        button.Clicked += tutorial.OnClickSpotlight;
        // The light goes first because its shade covers the whole screen outside the hole; drawn
        // after the box, it would darken the box as well.
        return new Widget(light, box, button) { IsModal = true }
            .Named(PopupIds.Tutorial).ShownOn([PopupIds.Tutorial]).With(tutorial);
    }

    /// <summary>A box that far under the target, across the page, and an arrow that points up at the target.</summary>
    private static TutorialTextBox Below(string key, float gap) => new(key,
        Box(Anchor.Top, FullWidth, y: gap), Arrow(Anchor.Bottom with { Pivot = new Vector2(0.5f, 0) }, 0, y: 4));

    /// <summary>Where a box goes, measured from its target (see <see cref="TutorialTextBox"/>).</summary>
    private static Widget Box(Anchor anchor, float width, float x = 0, float y = 0) =>
        new Widget { Width = width }.Pinned(anchor, x, y);

    /// <summary>Where the arrow goes, on the target's rectangle.</summary>
    private static Widget Arrow(Anchor anchor, float rotation, float x = 0, float y = 0) =>
        new Widget { Rotation = rotation }.Pinned(anchor, x, y);
}
