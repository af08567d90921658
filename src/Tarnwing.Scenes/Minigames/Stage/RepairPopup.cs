/*
 * Offers a revive by ad or by HC while a countdown runs, with the view owning the labels, the
 * timer and both revive actions.
 */
namespace Tarnwing.Scenes;

/// <summary>The offer of a revive, against the clock.</summary>
public static class RepairPopup
{
    public static PopupEmergencyRepairView AddTo(MinigameScreen screen, StageControllerBase stage)
    {
        var byAd = Kit.Button("revive_ad", Tone.Ad).DimmedWithoutAds(screen.Game);
        // Made without a text key, because its label is handed to the view as hcPrice.
        var byHc = Kit.Button(Tone.Buy).Named("revive_hc");
        var view = new PopupEmergencyRepairView(stage, screen.Settings.EmergencyRepair)
        {
            lostAmount = new Label(Styles.Prize.At(28).In(Palette.Medal)).Named("stake"),
            timerTxt = new Label(Styles.Prize.At(48).In(Palette.Text)).Named("countdown"),
            timerDial = new Image(Tone.Gold.Capsule) { Fill = Image.FillMethod.Radial }.On(Surfaces.Groove),
            hcPrice = byHc.Label,
        };
        var clock = new Widget(view.timerDial, view.timerTxt.On(Surfaces.Groove).Margined(10)).Sized(116);

        // An action kept for later: closing this popup counts as giving up and opens the defeat
        // popup, which must be registered under that id.
        var giveUp = Kit.OpenPopup(PopupIds.StageDefeat);
        var popup = Kit.Popup(PopupIds.EmergencyRepair, title: "repair_title", onClose: giveUp,
            new Row(Kit.Showpiece("repair", 104, Palette.Gem), clock).Spaced(36).Justified(Align.Center),
            Kit.Paragraph("repair_text"),
            Kit.Well(Kit.Caption("repair_stake"), StageViews.Medals(view.lostAmount)),
            Kit.Row(byAd.Calling(view.ReviveByAd), byHc.Calling(view.ReviveByHc)));

        // Tied to the page's entry and exit, so the countdown starts when the offer appears and
        // stops however it is left.
        popup.AsPage.onEnterPage += view.StartTimer;
        popup.AsPage.onExitPage += view.StopTimer;
        screen.Popups.Add(popup.With(view));
        return view;
    }
}
