using System.ComponentModel.DataAnnotations;

namespace Corvane.Minigames;

/// <summary>The dogfight's balance. A "Wave" field counts once for every wave, a "Level" field for every stage.</summary>
public sealed class SettingsDogfightParametersData : WaveParametersData
{
    public const string REMOTE_CONFIG = "MinigameDogfightParametersConfig";

    /// <summary>Seconds between two launches.</summary>
    [Range(0.01, 600)]
    public float timeToSpawnEnemies;

    /// <summary>Ships in a wave.</summary>
    [Range(1, 1000)]
    public float enemySpawnRateBase;

    [Range(0, 100)]
    public float enemySpawnRateIncreasePerWave;

    [Range(0, 100)]
    public float enemySpawnRateIncreasePerLevel;

    [Range(0.01, 10_000)]
    public float enemySpeedBase;

    public float enemySpeedFactorWave;
    public float enemySpeedFactorLevel;

    public float enemyHealthBase;
    public float enemyHealthFactorWave;
    public float enemyHealthFactorLevel;

    public float enemyDamageBase;
    public float enemyDamageFactorWave;
    public float enemyDamageFactorLevel;

    // Seconds between two shots, so the two factors are taken off.
    public float minEnemyShootingFrequencyBase;
    public float maxEnemyShootingFrequencyBase;
    public float enemyShootingFrequencyFactorWave;
    public float enemyShootingFrequencyFactorLevel;
}

/// <summary>The asset of the dogfight's balance.</summary>
public sealed class SettingsDogfightParametersScriptable(SettingsDogfightParametersData authored)
    : WaveParametersScriptable<SettingsDogfightParametersData>(
        GameMode.DOGFIGHT_MINIGAME, SettingsDogfightParametersData.REMOTE_CONFIG, authored);
