/*
 * Hands the vehicle's stats and the stick's direction to FlyingMovementComponent, which does the
 * actual moving. Start loads the picture, sets both speeds for the vehicle's level and announces
 * its health; from then on Update passes the stick's angle on as the heading to turn towards.
 */
namespace Corvane.Minigames;

/// <summary>The player's plane in the missile minigame: it never stops, and turns to where the stick points.</summary>
public sealed class PlayerController(
    RuntimePlayerVehicleStateScriptable vehicle, SettingsMissilePlayerStatsScriptable levelUpScriptableData)
    : GameComponent
{
    public required AnalogController analogController { get; init; }

    public required FlyingMovementComponent flyingMovementComponent { get; init; }

    public required SpriteRenderer planeImage { get; init; }

    protected override void OnCreate()
    {
        // Both listeners last until destruction because death deactivates the owner: one that
        // lasted only while enabled would miss OnRevive, and the plane would stay hidden.
        ListenUntilDestroyed<OnMiniGamePlayerDied>(_ => Owner.Active = false);
        ListenUntilDestroyed<OnRevive>(_ => Owner.Active = true);
    }

    protected override void Start()
    {
        planeImage.Sprite = this.LoadPlaneSprite(vehicle.Data);

        var stats = levelUpScriptableData.Data.GetStatsOrFirst(vehicle.Data.vehicleID);
        var level = vehicle.Data.GetCurrentLevel();
        flyingMovementComponent.TurningSpeed = stats.GetCurrentStatus(level, stats.turningSpeed);
        flyingMovementComponent.Velocity = stats.GetCurrentStatus(level, stats.speed);
        // Health starts at 1 or more, even where the stats give 0.
        Dispatch(new TriggerHealthBar(
            Math.Max(stats.GetCurrentStatus(level, stats.hp), 1), stats.GetCurrentStatus(level, stats.recoverySpeed)));
    }

    protected override void Update() =>
        flyingMovementComponent.TargetAngle = Angles.Of(analogController.analogRelativePosition);
}

/// <summary>Sets off an explosion on the plane wherever it is hit.</summary>
public sealed class PlayerCollision(ObjectPool explosions) : FlyingObjectCollision(explosions);
