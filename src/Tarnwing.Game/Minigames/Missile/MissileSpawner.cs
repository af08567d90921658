/*
 * Counts time while the spawner is not stopped and, once the interval has passed and the wave has
 * missiles left, takes one from the pool behind the player. Arm then sets its speed, turning,
 * damage and lifetime anew, so nothing of these carries over from an earlier flight. The wave, the
 * stage and the wave's missile limit are read from the saved missile progress, whose limit
 * MissileStageController works out at each wave reset.
 */
namespace Corvane.Minigames;

/// <summary>Launches a wave's missiles from behind the player, one by one.</summary>
public sealed class MissileSpawner(
    RuntimeData data, SettingsMissileParametersScriptable settings, SettingsMissilePlayerStatsScriptable playerStats)
    : WaveSpawner
{
    private float currentTime;

    public required ObjectPool missiles { get; init; }

    public required Body2D targetPlayer { get; init; }

    public required float spawnDistance { get; init; }

    public required PlayAudioData audioMissileLaunch { get; init; }

    private RuntimeMissilePlayerData Progress => data.MinigameDatabase.Data.missilePlayerData;

    /// <summary>
    /// With a limit of 10, the tenth missile launches while totalSpawned is 9, and at 10 launching
    /// ends.
    /// </summary>
    private bool ShouldSpawnMissile =>
        totalSpawned < Progress.maxMissilesOnWave
        && currentTime >= settings.Data.timeToSpawnMissiles
        && !isOnWaveTransition;

    protected override void Update()
    {
        if (isStopped)
            return;

        // A wave transition holds back the launch but not this clock, so a missile may be due the
        // moment the transition ends.
        currentTime += Clock.DeltaTime;
        if (ShouldSpawnMissile)
            SpawnMissile();
    }

    private void SpawnMissile()
    {
        currentTime = 0;
        totalSpawned++;
        var behind = targetPlayer.Position - Angles.Direction(targetPlayer.Rotation) * spawnDistance;
        Arm(missiles.Take(new Vector3(behind, 0), targetPlayer.Transform.Rotation), settings.Data);
        Dispatch(new TriggerAudio(audioMissileLaunch));
    }

    private void Arm(SceneObject missile, SettingsMissileParametersData rules)
    {
        var vehicle = data.PlayerVehicleState.Data;
        // Levels count from 1 and the rows from 0, hence the minus 1.
        var playerSpeed = playerStats.Data.At(row => row.speed, vehicle.vehicleID, vehicle.GetCurrentLevel() - 1);

        var flight = missile.Get<FlyingMovementComponent>()!;
        var velocity = Grown(
            rules.missileBaseVelocity, rules.missileVelocityIncreasePerWave, rules.missileVelocityIncreasePerStage);
        // Keeps the missile from falling too far behind a fast plane: a grown velocity of 5
        // against a player speed of 4 and a multiplier of 1.5 gives 6.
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

    /// <summary>
    /// From 2, with 0.5 a wave and 1 a stage, wave 3 of stage 2 gives 2 + 1.5 + 2 = 5.5.
    /// </summary>
    private float Grown(float start, float perWave, float perStage) =>
        start + Progress.currentWave * perWave + Progress.currentStage * perStage;
}
