/*
 * Sets up the campaign tab in one call: the controller that decides the unlock, the button behind
 * the tab, two popups and the spotlight overlay. The progress bar, its text and the missing-parts
 * label are created once in AddTo and shared by the button and the locked popup. A press on the
 * tab goes to the button's Open, while a press on the spotlight's own button goes to the tutorial
 * component.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the campaign's tab: its lock, the spotlight on its unlock, and its popup.</summary>
public static class CampaignWiring
{
    public static void AddTo(GameScreen screen)
    {
        var unlock = new UnlockMinigameController(screen.Data.PlayerData, screen.Settings.UnlockCampaign);
        var progressText = new Label(Styles.Heading.At(15).Shadowed());
        var progress = Kit.Bar(Tone.Selected, 26).Holding(progressText);
        var missingParts = new Label(Styles.Paragraph.In(Palette.Coin)).Named("missing_parts");
        var tab = screen.Tabs.Campaign;
        var button = new CampaignButton(unlock)
        {
            padlock = tab.Add(Kit.Icon("lock", 22).Pinned(Anchor.Top, 24, 8)),
            progressBar = progress,
            progressText = progressText,
            missingPartsText = missingParts,
        };

        // The button reads its lock from this same unlock controller, so both go onto one scene
        // object.
        screen.Root.Add(new SceneObject("Campaign").With(unlock, button));
        tab.Calling(button.Open).With(new TutorialComponentReferencer(TutorialController.TutorialSteps.MINIGAME));
        screen.Dialogs.Add(CampaignPopup.Build(screen));
        // The popup must receive the very widgets the button holds; fresh ones would leave the
        // button pointing at a bar and label that are not on screen.
        screen.Popups.Add(LockedPopup(progress, missingParts));

        // Under every popup: a level-up that the same purchase brings is seen first.
        screen.Popups.Insert(0, UnlockSpotlight());
    }

    private static Popup LockedPopup(Image progress, Label missingParts) =>
        Kit.Popup(PopupIds.CampaignLocked, title: "tab_campaign", onClose: Kit.ClosePopup(),
            CampaignPopup.Banner(Sprite.At("card_missile"))
                .Tall(CampaignPopup.BannerHeight).Holding(CampaignPopup.Lock()),
            Kit.Paragraph("campaign_locked"),
            progress,
            missingParts);

    private static Widget UnlockSpotlight()
    {
        var spot = new Widget().On(new Spotlight()).Pinned(Anchor.TopLeft);
        var button = new Button().Pinned(Anchor.TopLeft).Named("campaign_spotlight");
        var news = Kit.Card(
                CampaignPopup.Banner(Sprite.At("card_missile")).Tall(170),
                Kit.Text("campaign_unlocked_title", Styles.Title.In(Palette.Coin)),
                Kit.Paragraph("campaign_unlocked"))
            .Padded(16).Wide(400).Pinned(Anchor.Bottom, 30, -140);
        // The half turn makes the upward arrow point down at the spot that holds it.
        var hand = Kit.Icon("arrow_up", 44).Pinned(Anchor.Top, y: -54).Set(arrow => arrow.Rotation = 180);

        var overlay = new Widget(spot.Holding(hand), news, button) { IsModal = true }.Named(PopupIds.CampaignTutorial);
        var visibility = overlay.Fading(0.25f);
        // The fade is put into its off state before the tutorial component takes charge of it.
        visibility.SetState(false);
        var tutorial = overlay.Attach(new TutorialPopupMinigame(visibility, spot, button));
        button.Calling(tutorial.OnPressButton);
        return overlay;
    }
}
