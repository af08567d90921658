/*
 * Holds the missile minigame's stats, one array per stat with an entry for each level, and tells
 * the base class which of them rose on reaching a level.
 */
using System.ComponentModel.DataAnnotations;

namespace Corvane.Minigames;

/// <summary>How each vehicle flies in the missile minigame.</summary>
public sealed class SettingsMissilePlayerStatsData : PlayerStatsTable<VehicleLevelUpMissileData>
{
    public const string REMOTE_CONFIG = "MinigameMissilePlayerStatsConfig";
}

/// <summary>One vehicle's stats in the missile minigame.</summary>
public sealed class VehicleLevelUpMissileData : VehicleLevelUpData
{
    [MinLength(1)]
    public float[] speed = new float[5];

    [MinLength(1)]
    public float[] turningSpeed = new float[5];

    [MinLength(1)]
    public int[] hp = new int[5];

    [MinLength(1)]
    public int[] recoverySpeed = new int[5];

    /// <summary>
    /// GetImprovedStatus keeps the stats marked true, in this order. Each level is compared with
    /// the one before: with hp of 100, 100 and 120, level 2 reports no health gain and level 3
    /// does.
    /// </summary>
    protected override (LevelUpController.VehicleStatus, bool)[] Improvements(int level) =>
    [
        (LevelUpController.VehicleStatus.SPEED, CheckIfHasImprovement(speed, level)),
        (LevelUpController.VehicleStatus.HEALTH, CheckIfHasImprovement(hp, level)),
        (LevelUpController.VehicleStatus.HEALTH_RECOVERY_SPEED, CheckIfHasImprovement(recoverySpeed, level)),
        (LevelUpController.VehicleStatus.TURN_SPEED, CheckIfHasImprovement(turningSpeed, level)),
    ];
}
