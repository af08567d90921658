/*
 * Builds the defeat popup around a view that must exist first, because the retry and vehicle
 * buttons call its methods.
 */
namespace Tarnwing.Scenes;

/// <summary>The end of a lost stage.</summary>
public static class DefeatPopup
{
    public static PopupStageDefeatView AddTo(MinigameScreen screen, StageControllerBase stage, GameMode mode)
    {
        var change = Kit.Button("change_vehicle", Tone.Selected);
        var stageRow = StageViews.Stage("stage", out var lostStage);
        var vehicleRow = StageViews.Vehicle(screen.Settings, change, out var vehicle);
        // Only the ring race needs its own view, which also takes the rings' parameters; other
        // modes share the base view.
        var view = mode == GameMode.RINGS_MINIGAME
            ? new PopupStageDefeatRings(stage, screen.Data, lostStage, vehicle, screen.Settings.RingsParameters)
            : new PopupStageDefeatView(stage, screen.Data, lostStage, vehicle);
        // The page is requested before the quit, so the request is already made when the minigame
        // is left.
        change.Calling(view.RequestPage).Calling(MinigameExit.QuitMinigame);

        // With no close action, the ways out are the buttons: quit, retry or change vehicle.
        var popup = Kit.Popup(PopupIds.StageDefeat, title: "defeat_title", onClose: null,
            Kit.Showpiece("skull", 88, Palette.Danger),
            stageRow,
            Kit.Paragraph("defeat_text"),
            vehicleRow,
            Kit.Row(StageViews.QuitButton(), Kit.Button("retry", Tone.Buy, view.ResetGame)));

        popup.Title.Background = Tone.Danger.Patch(16).Outlined(Color.White.Faded(0.3f));
        screen.Popups.Add(popup.With(view));
        return view;
    }
}
