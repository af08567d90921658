namespace Corvane.Minigames;

/// <summary>The dogfight's stage: a wave is over when each of its enemies is shot down, has rammed or got by.</summary>
public sealed class DogfightStageController(StageSetup setup, SettingsDogfightParametersScriptable settingsParameters)
    : WaveStageController(setup)
{
    public const string MINIGAME_PROJECTILE_TAG = "MiniGameProjectile";

    /// <summary>The player's health; given after construction, as the plane is built around the scene.</summary>
    public DogfightHealthComponent health { private get; set; } = null!;

    public override string minigameKey => "dogfight_minigame";

    public override int currentStage { get => Saved.currentStage; protected set => Saved.currentStage = value; }

    public override int currentWave { get => Saved.currentWave; protected set => Saved.currentWave = value; }

    public override int playCount { get => Saved.playCount; protected set => Saved.playCount = value; }

    public override bool IsDead => health.currentHealth <= 0;

    protected override SettingsDogfightParametersData Parameters => settingsParameters.Data;

    private RuntimeDogfightPlayerData Saved => minigameDatabase.dogfightPlayerData;

    /// <summary>The enemies of a wave: their number grows with each wave and each stage, in whole ships.</summary>
    public static int ShipsOnWave(SettingsDogfightParametersData rules, int wave, int stage) =>
        (int)MathF.Floor(rules.enemySpawnRateIncreasePerWave * wave
            + (rules.enemySpawnRateIncreasePerLevel * stage + rules.enemySpawnRateBase));

    protected override void AddCustomListeners() =>
        ListenUntilDestroyed<OnEnemyShipDestroyed>(report => CountGoal(report.enemyShipDestroyed));

    protected override void ResetWaveValues()
    {
        Saved.maxEnemyShipsOnWave = ShipsOnWave(Parameters, currentWave, currentStage);
        minigameWaveGoalCount = Saved.maxEnemyShipsOnWave;
    }

    protected override void SendStartMiniGameSessionAnalytics() =>
        SendAnalytics(StartDogfightMinigameSession.GetAnalytics(
            vehicle.vehicleID, vehicle.GetCurrentLevel(), currentStage));

    protected override void SendEndMiniGameSessionAnalytics(bool isVictory) =>
        SendAnalytics(EndDogfightMinigameSession.GetAnalytics(
            playCount,
            totalHCRevives > 0,
            totalAdRevives > 0,
            currentStage,
            currentWave,
            isVictory,
            vehicle.vehicleID,
            vehicle.GetCurrentLevel()));
}

/// <summary>Holds the dogfight back for its loading or its tutorial.</summary>
public sealed class DogfightGameObjectActivator(
    RuntimeMinigameDatabaseScriptable dogfightDatabase, params SceneObject[] gameObjects)
    : BaseGameObjectActivator(gameObjects)
{
    protected override int PlayCount => dogfightDatabase.Data.dogfightPlayerData.playCount;

    protected override string SceneName => Constants.SCENE_DOGFIGHT_MINI_GAME;
}
