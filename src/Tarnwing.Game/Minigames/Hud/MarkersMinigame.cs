namespace Corvane.Minigames;

/// <summary>Shows the wave in play and what is left of it, in the minigames that have waves.</summary>
public sealed class MarkersMinigame(StageControllerBase stageController) : GameComponent
{
    /// <summary>The variable by which texts name the enemies that are left.</summary>
    public const string GoalVariable = "GoalCounter";

    private (int Wave, int Waves) shown;

    public required Label waveMarkerText { get; init; }

    public required Label goalLabel { get; init; }

    public required Phrase goalPhrase { get; init; }

    protected override void OnCreate() => ListenUntilDestroyed<OnMinigameGoalCountChange>(ShowGoal);

    protected override void Update()
    {
        var now = (stageController.currentWave, stageController.ObjectiveCount);
        if (now == shown)
            return;

        shown = now;
        waveMarkerText.Text = $"{shown.Wave}/{shown.Waves}";
    }

    private void ShowGoal(OnMinigameGoalCountChange goal)
    {
        if (goal.minigameGoalLocaleKey != GoalVariable)
            return;

        Localization.SetGlobal(GoalVariable, goal.minigameGoalCount);
        goalLabel.Phrase = goalPhrase;
    }
}
