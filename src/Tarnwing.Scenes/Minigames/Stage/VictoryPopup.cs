/*
 * Builds the popup for a won stage together with the view that drives it, and gives that view back
 * to the caller. AddTo first makes the widgets the view works on and hands them over as one Parts
 * value. Only then can the bonus buttons be connected, because their handlers are methods of the
 * view. Offer makes each bonus button with its percentage tag.
 */
namespace Tarnwing.Scenes;

/// <summary>The end of a won stage.</summary>
public static class VictoryPopup
{
    public static PopupStageVictoryView AddTo(MinigameScreen screen, StageControllerBase stage, GameMode mode)
    {
        var byAd = Kit.Button(Tone.Ad).Named("bonus_ad").DimmedWithoutAds(screen.Game);
        var byHc = Kit.Button(Tone.Buy).Named("bonus_hc");
        var offers = Kit.Row(Offer(byAd, out var adBonus), Offer(byHc, out var hcBonus));
        var taken = new Row(Kit.Icon("check", 28), Kit.Text("bonus_taken", Styles.Heading.In(Palette.Gain)))
            .On(Surfaces.Well).Justified(Align.Center);
        var nextStageRow = StageViews.Stage("next_stage", out var nextStage);
        var reward = new Label(Styles.Prize.In(Palette.Medal)).Named("prize");

        var parts = new PopupStageVictoryView.Parts(reward, adBonus, hcBonus, taken.Fading(), nextStage);
        // The taken row shares one holder with the two offers, so it starts switched off;
        // otherwise it would show along with buttons that can still be pressed.
        parts.BonusTaken.SetState(false);
        var (settings, ads) = (screen.Settings, screen.Settings.Ads);
        // Rings stages need their own parameters and the player's stats, so they get the derived
        // view; each other mode gets the base one.
        var view = mode == GameMode.RINGS_MINIGAME
            ? new PopupStageVictoryRings(stage, ads, parts, settings.RingsParameters, screen.Data.PlayerStats)
            : new PopupStageVictoryView(stage, ads, parts);
        byAd.Calling(view.BonusDoubleRewardsWithAd);
        byHc.Calling(view.BonusRewardsWithHC);

        screen.Popups.Add(Kit.Popup(PopupIds.StageVictory, title: "victory_title", onClose: null,
                Kit.Showpiece("trophy", 120, Palette.Coin),
                StageViews.Medals(reward),
                new Widget(taken, offers).Margined(new Edges(Top: 10)),
                nextStageRow,
                Kit.Row(StageViews.QuitButton(), Kit.Button("fly_on", Tone.Selected, view.GoToNextLevel)))
            .With(view));
        return view;
    }

    private static Widget Offer(TextButton button, out BonusOffer offer)
    {
        // The tag overlaps the button's corner, and being untouchable it lets presses there reach
        // the button.
        var percentage = Kit.Tag(Tone.Gold).Pinned(Anchor.TopRight, 6, -12).Untouchable();
        var both = new Widget(button.Tall(76), percentage);
        // The fade is made on the holder, so button and tag come and go as one.
        offer = new BonusOffer(both.Fading(), button.Label, percentage);
        return both;
    }
}
