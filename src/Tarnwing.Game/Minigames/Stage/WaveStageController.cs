namespace Corvane.Minigames;

/// <summary>A stage whose waves each end when a number of pooled enemies are gone.</summary>
public abstract class WaveStageController(StageSetup setup) : StageControllerBase(setup)
{
    /// <summary>The seconds for which spawners rest between two waves.</summary>
    public const float WAVE_TRANSITION_TIME = 3;

    protected abstract WaveParametersData Parameters { get; }

    protected override string miniGameWaveGoalLocaleKey => MarkersMinigame.GoalVariable;

    /// <summary>Counts an enemy as gone and returns it to the pool. One that is already there is not counted.</summary>
    protected void CountGoal(SceneObject enemy)
    {
        if (enemy.IsActiveInScene)
        {
            minigameWaveGoalCount--;
            ObjectPool.Return(enemy);
        }

        if (minigameWaveGoalCount <= 0)
            EndWave();
    }

    protected override void PlayerRevive() => ResetWaveValues();

    protected override IdleNumber GetRewardsForStage(int stage) => Parameters.GetRewardsForStage(stage);

    protected override int GetHcBonusPrice() => Parameters.hcBonusPrice;

    protected override float GetHcBonusPercentage() => Parameters.hcBonusPercentage;

    protected override int GetStageObjectiveCount() => (int)Parameters.GetStageDuration(currentStage);
}
