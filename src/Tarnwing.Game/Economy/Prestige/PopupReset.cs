/*
 * Leads the player through a prestige reset in two panels, first the figures and then a question.
 * UpdateFields writes the present and coming multiplier and locks the button until enough parts
 * are complete. A confirmed answer is only sent out as an event; the reset itself is not done
 * here.
 */
namespace Corvane.Economy;

/// <summary>Says what a prestige reset would give, and asks once more before it is done.</summary>
public sealed class PopupReset : GameComponent
{
    private const float ReadingTime = 0.5f;

    public required SettingsResetGameScriptable resetGameData { get; init; }
    public required RuntimePlayerDataScriptable playerData { get; init; }
    public required Widget homePanel { get; init; }
    public required Widget confirmPanel { get; init; }
    public required Button prestigeButton { get; init; }
    public required Label workshopCurrentText { get; init; }
    public required Label workshopAfterText { get; init; }
    public required Label explanationText { get; init; }
    public required Label progressText { get; init; }
    public required PlayAudioData audioButtonClick { get; init; }

    public void UpdateFields()
    {
        var (save, rules) = (playerData.Data, resetGameData.Data);
        var workshopIncrease = StringHandler.FloatToString(rules.prestigeRewardByPartsCompleted, 2);
        workshopCurrentText.Text = StringHandler.FloatToString(save.playerStatsData.prestigeMultiplier, 2);
        // The coming multiplier is the reward per part times the completed parts plus the saved
        // bonus, plus 1: with 0.1 a part, 10 parts and a bonus of 5 it is 2.5.
        workshopAfterText.Text = StringHandler.FloatToString(Calculator.GetPrevisionNextPrestigeMultiplier(), 2);
        explanationText.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, "prestige_explanation", workshopIncrease);
        progressText.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, "prestige_progress",
            save.GetCountCompletePartsBought(), rules.requiredPartsCompletedToReset, save.playerStatsData.prestigeAmount);
        UpdateRequirements();
    }

    /// <summary>
    /// Tests completed parts alone; the saved bonus raises the multiplier but doesn't help to
    /// unlock the button.
    /// </summary>
    public void UpdateRequirements() => prestigeButton.Interactable =
        playerData.Data.GetCountCompletePartsBought() >= resetGameData.Data.requiredPartsCompletedToReset;

    public void ShowHomeResetPanel(bool show) => Dispatch(new TriggerChangePage(show ? PageIds.ResetGame : PageIds.Build));

    public void ShowResetQuestionPanel(bool show)
    {
        (homePanel.Active, confirmPanel.Active) = (!show, show);
        // Both panels share these figures, so they are refreshed at each switch.
        UpdateFields();

        // The second half of a double click must not answer the question.
        confirmPanel.Interactable = false;
        After(ReadingTime, () => confirmPanel.Interactable = true);
    }

    public void QuestionConfirmReset()
    {
        Dispatch(new TriggerAudio(audioButtonClick));
        // The page change is sent before the reset, so listeners get the two events in that order.
        Dispatch(new TriggerChangePage(PageIds.Build));
        Dispatch(new TriggerResetGame());
    }

    /// <summary>
    /// A request for the reset page brings back the first panel, so a visit that was left at the
    /// question doesn't resume there.
    /// </summary>
    protected override void OnEnable() => ListenWhileEnabled<TriggerChangePage>(request =>
    {
        if (request.pageState == PageIds.ResetGame)
            ShowResetQuestionPanel(false);
    });
}
