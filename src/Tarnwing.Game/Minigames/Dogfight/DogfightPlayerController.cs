namespace Corvane.Minigames;

/// <summary>The player's plane in the dogfight: it follows the held pointer, and its guns fire by themselves.</summary>
public sealed class DogfightPlayerController(
    RuntimePlayerVehicleStateScriptable vehicle, SettingsDogfightPlayerStatsScriptable statsScriptableData)
    : GameComponent
{
    public const string SUFIX_PLANE_IMAGE = "_Minigame";

    /// <summary>How far above the pointer, in heights of the plane, it wants to be, to stay in sight.</summary>
    private const float LeadOverPointer = 1.5f;

    public required DogfightAnalogController analogController { get; init; }

    public required FlyingMovementComponent flyingMovementComponent { get; init; }

    public required DogfightShootingComponent shootingComponent { get; init; }

    public required DogfightHealthComponent healthComponent { get; init; }

    public required SpriteRenderer planeImage { get; init; }

    /// <summary>Shots in a volley; a row that leaves them out takes its id's number, counted round in threes.</summary>
    public static int ShotsOf(VehicleLevelUpDogfightData stats)
    {
        if (stats.shots > 0)
            return stats.shots;

        return int.TryParse(stats.vehicleID.Split('-')[^1], out var number) ? (number % 3 == 0 ? 3 : number % 3) : 1;
    }

    protected override void OnCreate()
    {
        ListenUntilDestroyed<OnMiniGamePlayerDied>(_ => Owner.Active = false);
        ListenUntilDestroyed<OnRevive>(_ =>
        {
            healthComponent.Reset();
            Owner.Active = true;
        });
        ListenUntilDestroyed<OnEndStage>(_ => healthComponent.Reset());
    }

    protected override void Start()
    {
        planeImage.Sprite = this.LoadPlaneSprite(vehicle.Data);

        var stats = statsScriptableData.Data.GetStatsOrFirst(vehicle.Data.vehicleID);
        var level = vehicle.Data.GetCurrentLevel();
        flyingMovementComponent.Velocity = stats.GetCurrentStatus(level, stats.playerSpeed);
        flyingMovementComponent.SetAnlge(90);
        shootingComponent.Initialize(
            StageControllerBase.MINIGAME_ENEMY_TAG,
            ShotsOf(stats),
            stats.shotSpeed,
            stats.GetCurrentStatus(level, stats.playerShootingFrequency),
            stats.GetCurrentStatus(level, stats.playerDamage));

        var health = stats.GetCurrentStatus(level, stats.playerHealth);
        healthComponent.Initialize(health == 0 ? 1 : health, stats.GetCurrentStatus(level, stats.recoverySpeed));
        healthComponent.OnHealthDepleated += () => Dispatch(new OnMiniGamePlayerDied());
    }

    protected override void Update()
    {
        if (!analogController.IsCurrentlyTouching())
        {
            flyingMovementComponent.MoveVector = Vector2.Zero;
            return;
        }

        var aim = Transform.Position - new Vector3(0, LeadOverPointer * Transform.LocalScale.Y, 0);
        flyingMovementComponent.MoveVector = analogController.GetMoveVectorRelativeToPlayerPosition(aim);
    }
}

/// <summary>Reads the pointer for the dogfight: the plane makes for it while it is held.</summary>
public sealed class DogfightAnalogController(Camera camera) : Component
{
    public bool IsCurrentlyTouching() => Input.IsPointerHeld;

    /// <summary>The way from <paramref name="position"/> to the pointer, at most 1 long, and less near it.</summary>
    public Vector2 GetMoveVectorRelativeToPlayerPosition(Vector3 position)
    {
        var way = (camera.CanvasToWorld(Input.PointerPosition) - position).AsVector2();
        return way.LengthSquared() > 1 ? Vector2.Normalize(way) : way;
    }
}
