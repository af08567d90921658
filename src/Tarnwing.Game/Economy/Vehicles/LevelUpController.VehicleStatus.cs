namespace Corvane.Economy;

public sealed partial class LevelUpController
{
    /// <summary>The minigame stats that a vehicle's new level can improve.</summary>
    public enum VehicleStatus
    {
        SPEED = 0,
        TURN_SPEED = 1,
        HEALTH = 2,
        HEALTH_RECOVERY_SPEED = 3,
        SHOOTING_FREQUENCY = 4,
        DAMAGE = 5,
        LIVES = 6,
        TURN_SPEED_HORIZONTAL = 7,
        TURN_SPEED_VERTICAL = 8,
    }
}
