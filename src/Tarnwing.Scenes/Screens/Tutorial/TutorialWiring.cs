using static Corvane.Screens.TutorialController;

namespace Tarnwing.Scenes;

/// <summary>Sets up the first-run tutorial.</summary>
public static class TutorialWiring
{
    public static void AddTo(GameScreen screen)
    {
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

    private static Widget View()
    {
        var text = new Label(Styles.Paragraph.At(19).In(Palette.Text).Left);
        var box = new Row(Kit.Icon("emblem", 64), text.Growing()).Spaced(14).Padded(18, 14)
            .On(Surfaces.Popup.Outlined(Palette.Coin, 1.5f)).Pinned(Anchor.Center).Inactive();
        var arrow = Kit.Icon("arrow_up", 44).Tinted(Palette.Coin);
        var light = new Widget(arrow).On(new Spotlight()).Pinned(Anchor.Center).Untouchable().Inactive();
        var button = new Button().Pinned(Anchor.Center).Named("spotlight").Inactive();
        var tutorial = new TutorialPopUp
        {
            boxRectTransform = box.With(new LayoutElementResizer(box)),
            arrowRectTransform = arrow,
            boxText = text,
            spotLight = light,
            tutorialButton = button,
            boxes = new Dictionary<TutorialSteps, TutorialTextBox>
            {
                [TutorialSteps.PART] = Above("tutorial_part", 455),
                [TutorialSteps.AMOUNT] = Above("tutorial_amount", 510),
                [TutorialSteps.UPGRADE_BUTTON] = Above("tutorial_upgrades_tab", 510),
                [TutorialSteps.UPGRADE] = Above("tutorial_upgrade", 455),
                [TutorialSteps.BOOSTERS] = new("tutorial_boosters",
                    new Widget().Pinned(Anchor.Bottom, y: -470),
                    new Widget { Rotation = -90 }.Pinned(Anchor.Right, x: 58)),
            },
        };
        button.Clicked += tutorial.OnClickSpotlight;
        return new Widget(light, box, button) { IsModal = true }
            .Named(PopupIds.Tutorial).ShownOn([PopupIds.Tutorial]).With(tutorial);
    }

    /// <summary>A box that far above the bottom edge, and an arrow that points down at the target.</summary>
    private static TutorialTextBox Above(string key, float height) =>
        new(key, new Widget().Pinned(Anchor.Bottom, y: -height), new Widget { Rotation = 180 }.Pinned(Anchor.Top, y: -56));
}
