namespace Corvane.Minigames;

/// <summary>Launches a wave's missiles from behind the player, one by one.</summary>
public sealed class MissileSpawner(
    RuntimeData data, SettingsMissileParametersScriptable settings, SettingsMissilePlayerStatsScriptable playerStats)
    : GameComponent
{
    private int totalSpawnedMissiles;
    private bool stoppedSpawningMissiles;
    private float currentTime;
    private Routine? waveTransition;

    public required ObjectPool missiles { get; init; }

    public required Body2D targetPlayer { get; init; }

    public required float spawnDistance { get; init; }

    public required PlayAudioData audioMissileLaunch { get; init; }

    private RuntimeMissilePlayerData Progress => data.MinigameDatabase.Data.missilePlayerData;

    private bool ShouldSpawnMissile =>
        totalSpawnedMissiles < Progress.maxMissilesOnWave
        && currentTime >= settings.Data.timeToSpawnMissiles
        && waveTransition is not { IsRunning: true };

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerPauseMiniGame>(FollowPause);
        ListenWhileEnabled<OnResetWave>(ResetWave);
    }

    protected override void Update()
    {
        if (stoppedSpawningMissiles)
            return;

        currentTime += Clock.DeltaTime;
        if (ShouldSpawnMissile)
            SpawnMissile();
    }

    private void SpawnMissile()
    {
        currentTime = 0;
        totalSpawnedMissiles++;
        var behind = targetPlayer.Position - Angles.Direction(targetPlayer.Rotation) * spawnDistance;
        Arm(missiles.Take(new Vector3(behind, 0), targetPlayer.Transform.Rotation), settings.Data);
        Dispatch(new TriggerAudio(audioMissileLaunch));
    }

    private void Arm(SceneObject missile, SettingsMissileParametersData rules)
    {
        var vehicle = data.PlayerVehicleState.Data;
        var playerSpeed = playerStats.Data.At(row => row.speed, vehicle.vehicleID, vehicle.GetCurrentLevel() - 1);

        var flight = missile.Get<FlyingMovementComponent>()!;
        var velocity = Grown(
            rules.missileBaseVelocity, rules.missileVelocityIncreasePerWave, rules.missileVelocityIncreasePerStage);
        flight.Velocity = Math.Max(velocity, playerSpeed * rules.missileVelocityMinimumMultiplier);
        flight.TurningSpeed = Grown(
            rules.missileBaseTurningSpeed,
            rules.missileTurningSpeedIncreasePerWave,
            rules.missileTurningSpeedIncreasePerStage);

        missile.Get<MissileCollision>()!.damage =
            rules.missileBaseDamage + rules.missileDamageIncreasePerStage * Progress.currentStage;

        var shortest = Grown(
            rules.minMissileBaseLifeTime,
            rules.minMissileLifeTimeIncreasePerWave,
            rules.minMissileLifeTimeIncreasePerStage);
        var longest = Grown(
            rules.maxMissileBaseLifeTime,
            rules.maxMissileLifeTimeIncreasePerWave,
            rules.maxMissileLifeTimeIncreasePerStage);
        missile.Get<MissileLifetimeController>()!.Initialize(Rng.Range(shortest, longest));
    }

    private float Grown(float start, float perWave, float perStage) =>
        start + Progress.currentWave * perWave + Progress.currentStage * perStage;

    private void FollowPause(TriggerPauseMiniGame pause)
    {
        stoppedSpawningMissiles = pause.doPause;
        if (pause.resetVariables)
            totalSpawnedMissiles = 0;
    }

    private void ResetWave(OnResetWave reset)
    {
        totalSpawnedMissiles = 0;
        if (reset.hasEndedWave)
            waveTransition = StartRoutine([Wait.Seconds(WaveStageController.WAVE_TRANSITION_TIME)]);
    }
}
