/*
 * Gives the shared wave logic of its base class the missile minigame's saved progress, settings,
 * goal and analytics. A wave reset works out the number of missiles, saves it as the limit that
 * MissileSpawner launches up to, and makes it the wave's goal. Each OnMissileDestroyed then goes
 * to CountGoal, whether the missile hit something or its lifetime ran out.
 */
namespace Corvane.Minigames;

/// <summary>The missile minigame's stage: a wave is over when all its missiles are gone.</summary>
public sealed class MissileStageController(StageSetup setup, SettingsMissileParametersScriptable settings)
    : WaveStageController(setup)
{
    /// <summary>Given after construction, as the HUD that holds it shows this controller's waves.</summary>
    public HealthBar healthBar { private get; set; } = null!;

    public override string minigameKey => "missile_minigame";

    public override int currentStage { get => Saved.currentStage; protected set => Saved.currentStage = value; }

    public override int currentWave { get => Saved.currentWave; protected set => Saved.currentWave = value; }

    public override int playCount { get => Saved.playCount; protected set => Saved.playCount = value; }

    /// <summary>
    /// Needs healthBar to be set first, as reading this earlier throws on the null reference.
    /// </summary>
    public override bool IsDead => healthBar.isDead;

    protected override SettingsMissileParametersData Parameters => settings.Data;

    private RuntimeMissilePlayerData Saved => minigameDatabase.missilePlayerData;

    protected override void AddCustomListeners() => ListenUntilDestroyed<OnMissileDestroyed>(MissileExploded);

    protected override void ResetWaveValues()
    {
        // Must come before the goal is copied, or the wave would get the goal of the one before.
        SetMaxMissilesOnWave();
        minigameWaveGoalCount = Saved.maxMissilesOnWave;
    }

    protected override void SendStartMiniGameSessionAnalytics() =>
        SendAnalytics(StartMissileMinigameSession.GetAnalytics(
            vehicle.vehicleID, vehicle.GetCurrentLevel(), currentStage));

    protected override void SendEndMiniGameSessionAnalytics(bool isVictory) =>
        SendAnalytics(EndMissileMinigameSession.GetAnalytics(
            currentStage,
            vehicle.vehicleID,
            vehicle.GetCurrentLevel(),
            GetElapsedTime(),
            isVictory,
            currentWave,
            ObjectiveCount));

    /// <summary>
    /// With a base of 3, 2 more a wave and 1 more a stage, wave 2 of stage 4 has 3 + 4 + 4 = 11
    /// missiles.
    /// </summary>
    private void SetMaxMissilesOnWave() =>
        Saved.maxMissilesOnWave = Parameters.missileBaseSpawnRate
            + currentWave * Parameters.missileSpawnRateIncreasePerWave
            + currentStage * Parameters.missileSpawnRateIncreasePerStage;

    private void MissileExploded(OnMissileDestroyed report) => CountGoal(report.missileDestroyed);
}
