/*
 * Holds the rings minigame's stats, one array per stat with an entry for each level, and tells the
 * base class which of them rose on reaching a level.
 */
using System.ComponentModel.DataAnnotations;

namespace Corvane.Minigames;

/// <summary>How each vehicle flies in the rings minigame.</summary>
public sealed class SettingsRingsPlayerStatsData : PlayerStatsTable<VehicleLevelUpRingData>
{
    public const string REMOTE_CONFIG = "MinigameRingsPlayerStatsConfig";
}

/// <summary>One vehicle's stats in the rings minigame.</summary>
public sealed class VehicleLevelUpRingData : VehicleLevelUpData
{
    /// <summary>
    /// Unfilled arrays are empty here, and GetCurrentStatus throws on an empty one because
    /// Math.Clamp rejects an upper bound of 0 below 1.
    /// </summary>
    [MinLength(1), Range(1, 99)]
    public int[] lives = [];

    [MinLength(1)]
    public float[] turningSpeedHorizontal = [];

    [MinLength(1)]
    public float[] turningSpeedVertical = [];

    protected override (LevelUpController.VehicleStatus, bool)[] Improvements(int level) =>
    [
        (LevelUpController.VehicleStatus.LIVES, CheckIfHasImprovement(lives, level)),
        (LevelUpController.VehicleStatus.TURN_SPEED_HORIZONTAL, CheckIfHasImprovement(turningSpeedHorizontal, level)),
        (LevelUpController.VehicleStatus.TURN_SPEED_VERTICAL, CheckIfHasImprovement(turningSpeedVertical, level)),
    ];
}
