/*
 * Builds the prestige popup as two panels in one body: the first shows the gain and the second
 * asks for confirmation. PopupReset moves between them, and only the confirm button of the second
 * panel leads to QuestionConfirmReset. The counter on the game screen opens the popup.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the prestige reset and its popup.</summary>
public static class PrestigeWiring
{
    public static void AddTo(GameScreen screen)
    {
        // Attached to the screen's root, so it does not depend on the popup. It is given the same
        // player data and reset settings as the popup's component.
        screen.Root.Attach(new ResetGameHandler(screen.Data.PlayerData, screen.Settings.ResetGame));
        var reset = new PopupReset
        {
            resetGameData = screen.Settings.ResetGame,
            playerData = screen.Data.PlayerData,
            homePanel = new Column().Spaced(14),
            confirmPanel = new Column().Spaced(14).Inactive(),
            prestigeButton = Kit.Button("prestige_start", Tone.Ad),
            workshopCurrentText = new Label(Styles.Title),
            workshopAfterText = new Label(Styles.Title.In(Palette.Gain)),
            explanationText = new Label(Styles.Paragraph),
            progressText = new Label(Styles.Caption.Wrapping),
            audioButtonClick = Sounds.LevelUp,
        };
        // The panels are filled after the component exists, because their contents include its
        // labels and their buttons call its methods.
        reset.homePanel.Holding(
            Kit.Showpiece("prestige", 100, Palette.Prestige),
            reset.explanationText,
            Kit.Row(Kit.Stat("prestige_now", reset.workshopCurrentText), Kit.Stat("prestige_after", reset.workshopAfterText)),
            reset.progressText,
            reset.prestigeButton.Calling(() => reset.ShowResetQuestionPanel(true)));
        // This panel was created inactive, so what is lost and kept stays hidden until the
        // prestige button asks for it. Cancelling passes false to the same method.
        reset.confirmPanel.Holding(
            Kit.Well(Kit.Text("prestige_lose", Styles.Heading.In(Palette.Medal)), Kit.Paragraph("prestige_lose_text")),
            Kit.Well(Kit.Text("prestige_keep", Styles.Heading.In(Palette.Gain)), Kit.Paragraph("prestige_keep_text")),
            Kit.Row(
                Kit.Button("prestige_cancel", Tone.Selected, () => reset.ShowResetQuestionPanel(false)),
                Kit.Button("prestige_confirm", Tone.Danger, reset.QuestionConfirmReset)));

        screen.PrestigeCounter.Clicked += () => reset.ShowHomeResetPanel(true);
        // Closing uses the method that opened the popup, with false, so the component hears of
        // both.
        screen.Dialogs.Add(Kit.Popup(PageIds.ResetGame, "prestige_title", () => reset.ShowHomeResetPanel(false),
            reset.homePanel, reset.confirmPanel)).With(reset);
    }
}
