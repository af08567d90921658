using System.ComponentModel.DataAnnotations;

namespace Corvane.Minigames;

/// <summary>The missile minigame's balance. Each increase is added once for every wave or stage.</summary>
public sealed class SettingsMissileParametersData : WaveParametersData
{
    public const string REMOTE_CONFIG = "MinigameMissileParametersConfig";

    /// <summary>The stick's radius, as a share of the screen's width.</summary>
    [Range(0.01, 1)]
    public float analogRadiusSize = 0.1f;

    public int missileBaseDamage;
    public int missileDamageIncreasePerStage;

    public float minMissileBaseLifeTime;
    public float maxMissileBaseLifeTime;
    public float minMissileLifeTimeIncreasePerWave;
    public float maxMissileLifeTimeIncreasePerWave;
    public float minMissileLifeTimeIncreasePerStage;
    public float maxMissileLifeTimeIncreasePerStage;

    /// <summary>Seconds between two launches.</summary>
    [Range(0.01, 600)]
    public float timeToSpawnMissiles;

    /// <summary>Missiles in a wave.</summary>
    [Range(1, 1000)]
    public int missileBaseSpawnRate;

    [Range(0, 100)]
    public int missileSpawnRateIncreasePerWave;

    [Range(0, 100)]
    public int missileSpawnRateIncreasePerStage;

    public float missileBaseVelocity;
    public float missileVelocityIncreasePerWave;
    public float missileVelocityIncreasePerStage;

    /// <summary>A missile is never slower than the player's speed times this.</summary>
    public float missileVelocityMinimumMultiplier;

    public float missileBaseTurningSpeed;
    public float missileTurningSpeedIncreasePerWave;
    public float missileTurningSpeedIncreasePerStage;
}

/// <summary>The asset of the missile minigame's balance.</summary>
public sealed class SettingsMissileParametersScriptable(SettingsMissileParametersData authored)
    : WaveParametersScriptable<SettingsMissileParametersData>(
        GameMode.MISSILE_MINIGAME, SettingsMissileParametersData.REMOTE_CONFIG, authored);
