namespace Corvane.Minigames;

/// <summary>Shows the wave in play and what is left of it, in the minigames that have waves.</summary>
public class MarkersMinigame(
    StageControllerBase stageController, Label waveMarkerText, Label goalLabel, Phrase goalPhrase) : GameComponent
{
    /// <summary>The variable by which texts name the enemies that are left.</summary>
    public const string GoalVariable = "GoalCounter";

    private (int Wave, int Waves) shown;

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

/// <summary>Shows the dogfight's wave and the enemies that are left in it.</summary>
public sealed class MarkersDogfightMinigame(
    DogfightStageController stageController, Label waveMarkerText, Label goalLabel, Phrase goalPhrase)
    : MarkersMinigame(stageController, waveMarkerText, goalLabel, goalPhrase);
