using System.ComponentModel.DataAnnotations;

namespace Corvane.Minigames;

/// <summary>How each vehicle flies and shoots in the dogfight.</summary>
public sealed class SettingsDogfightPlayerStatsData : PlayerStatsTable<VehicleLevelUpDogfightData>
{
    public const string REMOTE_CONFIG = "MinigameDogfightPlayerStatsConfig";
}

/// <summary>One vehicle's stats in the dogfight.</summary>
public sealed class VehicleLevelUpDogfightData : VehicleLevelUpData
{
    /// <summary>Shots in a volley; 0 takes the number from the end of the vehicle's id.</summary>
    [Range(int.MinValue, 20)]
    public int shots;

    [Range(0.01, 10_000)]
    public float shotSpeed;

    [MinLength(1)]
    public float[] playerSpeed = new float[5];

    [MinLength(1)]
    public int[] playerHealth = new int[5];

    [MinLength(1)]
    public int[] recoverySpeed = new int[5];

    /// <summary>Seconds between two volleys.</summary>
    [MinLength(1), Range(0.01, 60)]
    public float[] playerShootingFrequency = new float[5];

    [MinLength(1)]
    public float[] playerDamage = new float[5];

    protected override (LevelUpController.VehicleStatus, bool)[] Improvements(int level) =>
    [
        (LevelUpController.VehicleStatus.SPEED, CheckIfHasImprovement(playerSpeed, level)),
        (LevelUpController.VehicleStatus.HEALTH, CheckIfHasImprovement(playerHealth, level)),
        (LevelUpController.VehicleStatus.HEALTH_RECOVERY_SPEED, CheckIfHasImprovement(recoverySpeed, level)),
        (LevelUpController.VehicleStatus.SHOOTING_FREQUENCY,
            CheckIfHasImprovement(playerShootingFrequency, level, decreasing: true)),
        (LevelUpController.VehicleStatus.DAMAGE, CheckIfHasImprovement(playerDamage, level)),
    ];
}
