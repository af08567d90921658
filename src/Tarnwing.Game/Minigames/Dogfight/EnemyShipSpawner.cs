namespace Corvane.Minigames;

/// <summary>Sends a wave's enemies in at the top of the arena, one by one.</summary>
public sealed class EnemyShipSpawner(
    RuntimeMinigameDatabaseScriptable minigameDatabase,
    SettingsDogfightParametersScriptable settingsParametersScriptable,
    DogfightArenaBounds dogfightArenaBounds) : WaveSpawner
{
    public const float WAVE_TRANSITION_TIME = WaveStageController.WAVE_TRANSITION_TIME;

    private const float ShotSpeedOverShip = 1.5f;
    private const float ShortestFirePeriod = 0.1f;

    // The first ship of a scene comes three seconds later than the rest.
    private float currentTime = -WAVE_TRANSITION_TIME;

    public required ObjectPool enemyShipTemplate { get; init; }

    public required Body2D targetPlayer { get; init; }

    public required PlayAudioData AudioShipSpawned { get; init; }

    private RuntimeDogfightPlayerData Progress => minigameDatabase.Data.dogfightPlayerData;

    /// <summary>A ship's strength grows with every wave and every stage.</summary>
    public static float Grown(float start, float perWave, float perStage, int wave, int stage) =>
        perStage * stage + (perWave * wave + start);

    /// <summary>Seconds between two shots of a ship, never fewer than a tenth.</summary>
    public static float FirePeriod(SettingsDogfightParametersData rules, float drawn, int wave, int stage) =>
        Math.Max(
            ShortestFirePeriod,
            drawn - rules.enemyShootingFrequencyFactorWave * wave - rules.enemyShootingFrequencyFactorLevel * stage);

    /// <summary>The most health of a ship; a strength of exactly nothing still takes one hit.</summary>
    public static int HealthOf(float strength) => (int)MathF.Floor(strength == 0 ? 1 : strength);

    // The clock runs on through pauses and transitions, so the first ship after one comes at once.
    protected override void Update()
    {
        currentTime += Clock.DeltaTime;
        if (isStopped || !targetPlayer.Owner.Active || totalSpawned >= Progress.maxEnemyShipsOnWave)
            return;

        if (currentTime >= settingsParametersScriptable.Data.timeToSpawnEnemies && !isOnWaveTransition)
            Spawn();
    }

    private void Spawn()
    {
        currentTime = 0;
        var (rules, wave, stage) = (settingsParametersScriptable.Data, Progress.currentWave, Progress.currentStage);
        var x = Rng.Range(dogfightArenaBounds.LeftBoundPos, dogfightArenaBounds.RightBoundPos);
        var ship = enemyShipTemplate.Take(new Vector3(x, dogfightArenaBounds.TopBoundPos, 0), Quaternion.Identity);

        var controller = ship.Get<EnemyShipController>()!;
        controller.movementStrategy = Rng.Range(0, 3) switch
        {
            0 => new DownMovementStrategy(),
            1 => new DiagonalMovementStrategy(),
            _ => new CircularMovementStrategy(),
        };

        var health = Grown(
            rules.enemyHealthBase, rules.enemyHealthFactorWave, rules.enemyHealthFactorLevel, wave, stage);
        controller.healthComponent.Initialize(HealthOf(health), recoverySpeed: 0);

        var flight = controller.flyingMovementComponent;
        flight.SetAnlge(-90);
        flight.Velocity = Grown(
            rules.enemySpeedBase, rules.enemySpeedFactorWave, rules.enemySpeedFactorLevel, wave, stage);

        var drawn = Rng.Range(rules.minEnemyShootingFrequencyBase, rules.maxEnemyShootingFrequencyBase);
        controller.shootingComponent.Initialize(
            StageControllerBase.PLAYER_PLANE_TAG,
            shots: 1,
            flight.Velocity * ShotSpeedOverShip,
            FirePeriod(rules, drawn, wave, stage),
            Grown(rules.enemyDamageBase, rules.enemyDamageFactorWave, rules.enemyDamageFactorLevel, wave, stage));

        Dispatch(new TriggerAudio(AudioShipSpawned));
        totalSpawned++;
    }
}
