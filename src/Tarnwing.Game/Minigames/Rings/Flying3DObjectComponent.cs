/*
 * Keeps two sets of angles: xRotation and yRotation turn the object itself and so set its course,
 * while modelEulerAngles only tilts the model. Each frame that is not paused reads the stick,
 * turns, moves along the new heading and then banks the model. A wave reset and a revive both go
 * through ResetFlight, which levels the plane, clears the steering and reads the stats again.
 */
namespace Corvane.Minigames;

/// <summary>Flies the rings minigame's plane: always forward, turned and pitched by the stick, banking as it goes.</summary>
/// <remarks>The model faces backwards inside its holder, so a positive pitch lifts its nose and a positive roll
/// drops its right wing.</remarks>
public sealed class Flying3DObjectComponent(
    AnalogControllerRings analogController,
    Transform planeTransform,
    RuntimeData data,
    SettingsRingsPlayerStatsScriptable vehicleLevelUpData,
    SettingsRingsParametersScriptable settingsMinigame) : GameComponent
{
    public const float COLLIDED_WITH_ISLE_PLANE_Y_OFFSET = 70;
    public const float DEFAUT_REVIVE_PLANE_Y_OFFSET = 11;

    private const float TIME_MULTIPLIER_TO_TURN_ANALOG_VALUES_TO_ZERO = 2;

    private float turningSpeedHorizontal;
    private float turningSpeedVertical;
    private float xRotation;
    private float yRotation;
    private Vector3 modelEulerAngles;
    /// <summary>
    /// The deflection in force this frame, whereas lastAnalogPosition keeps the one held at
    /// release, from which the fade starts.
    /// </summary>
    private Vector2 analogMultiplier;
    private Vector2 lastAnalogPosition;
    private float currentTimeToSetAnalogValuesToZero;
    private Vector3 defaultPlanePos;
    private Vector3 defaultPlaneModelRotation;
    private bool paused;

    public float maxXAnglePlaneModel { get; init; } = 20;

    public float maxZAnglePlaneModel { get; init; } = 60;

    public float zRotationPlaneSpeed { get; init; } = 60;

    public float xRotationPlaneSpeed { get; init; } = 30;

    public float ForwardSpeed { get; private set; }

    /// <summary>Degrees a second, about the vertical and across the wings.</summary>
    public (float Horizontal, float Vertical) TurningSpeeds => (turningSpeedHorizontal, turningSpeedVertical);

    private VehicleLevelUpRingData Row => vehicleLevelUpData.Data.GetStatsOrFirst(data.PlayerVehicleState.Data.vehicleID);

    protected override void OnCreate()
    {
        defaultPlanePos = Transform.Position;
        // The starting pose is recorded here, before any flight, because ResetFlight returns the
        // model to it and a wave reset the plane.
        defaultPlaneModelRotation = modelEulerAngles = planeTransform.LocalEulerAngles;
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnResetWave>(_ => ResetFlight(defaultPlanePos));
        ListenWhileEnabled<OnRingsRevive>(Revive);
        // Stops only the forward motion, so turning and banking go on unless a pause comes too.
        // SetPlaneStats restores the speed at the next reset or revive.
        ListenWhileEnabled<OnRingPlayerDeath>(_ => ForwardSpeed = 0);
        ListenWhileEnabled<TriggerPauseMiniGame>(pause => paused = pause.doPause);
    }

    protected override void Start() => SetPlaneStats();

    protected override void Update()
    {
        // Leaving here also halts the fade of the steering, which goes on from the same point
        // after the pause.
        if (paused)
            return;

        // The plane flies on without the player's touch, and a player who lets go to watch it has not left the game.
        Input.Watch();
        var dt = Clock.DeltaTime;
        FollowStick(dt);
        // Subtracts where Bank gives the model a positive pitch, since the model faces backwards:
        // both lift the nose. At 40 degrees a second, full deflection and a frame of 0.02 s, the
        // angle drops by 0.8.
        xRotation -= turningSpeedVertical * dt * analogMultiplier.Y;
        yRotation += turningSpeedHorizontal * dt * analogMultiplier.X;
        Transform.LocalEulerAngles = new Vector3(xRotation, yRotation, 0);
        // Forward is read after the angles are set, so the plane already moves along this frame's
        // heading.
        Transform.Position += Transform.Forward * ForwardSpeed * dt;
        Bank(dt);
    }

    // Let go, the steering fades out over half a second.
    private void FollowStick(float dt)
    {
        if (analogController.IsPressing)
        {
            analogMultiplier = lastAnalogPosition = analogController.GetAnalogPosition();
            // Back to 0 on every pressed frame, so that the next release fades from the full
            // deflection.
            currentTimeToSetAnalogValuesToZero = 0;
            return;
        }

        currentTimeToSetAnalogValuesToZero += TIME_MULTIPLIER_TO_TURN_ANALOG_VALUES_TO_ZERO * dt;
        // A deflection of 0.8 let go 0.25 s ago has a timer of 0.5 and steers by 0.4. The timer
        // runs on past 1, and the clamp then holds the result at zero.
        analogMultiplier = Vector2.Lerp(lastAnalogPosition, Vector2.Zero,
            Math.Clamp(currentTimeToSetAnalogValuesToZero, 0, 1));
    }

    private void Bank(float dt)
    {
        var (vertical, horizontal) = (analogMultiplier.Y, analogMultiplier.X);
        var pitch = Toward(modelEulerAngles.X, maxXAnglePlaneModel * vertical, xRotationPlaneSpeed * dt,
            rising: vertical <= 0);
        // With a limit of 60 and the stick half right, the roll heads for 30; at 60 degrees a
        // second and a frame of 0.02 s it goes from 0 to 1.2, and from 29.5 to exactly 30.
        var roll = Toward(modelEulerAngles.Z, maxZAnglePlaneModel * horizontal, zRotationPlaneSpeed * dt,
            rising: horizontal > 0);
        modelEulerAngles = new Vector3(pitch, modelEulerAngles.Y, roll);
        planeTransform.LocalEulerAngles = modelEulerAngles;
    }

    // Steps one way and stops at the limit; one that is already past it on that side snaps to it.
    private static float Toward(float angle, float limit, float step, bool rising)
    {
        var next = angle + (rising ? step : -step);
        return rising ? Math.Min(next, limit) : Math.Max(next, limit);
    }

    private void Revive(OnRingsRevive revive)
    {
        // Despite their names, both constants are heights, not offsets: one replaces Y, while X
        // and Z stay where the plane was.
        var height = revive.hasCollidedWithIsle ? COLLIDED_WITH_ISLE_PLANE_Y_OFFSET : DEFAUT_REVIVE_PLANE_Y_OFFSET;
        ResetFlight(Transform.Position with { Y = height });
    }

    private void ResetFlight(Vector3 position)
    {
        Transform.Position = position;
        (xRotation, yRotation) = (0, 0);
        Transform.LocalEulerAngles = Vector3.Zero;
        modelEulerAngles = defaultPlaneModelRotation;
        planeTransform.LocalEulerAngles = modelEulerAngles;
        (analogMultiplier, lastAnalogPosition, currentTimeToSetAnalogValuesToZero) = (Vector2.Zero, Vector2.Zero, 0);
        Owner.Get<Trigger>()?.SkipSweep();
        // Needed after a crash, which left ForwardSpeed at 0, and it also picks up a changed level
        // or vehicle.
        SetPlaneStats();
    }

    private void SetPlaneStats()
    {
        var row = Row;
        var level = data.PlayerVehicleState.Data.GetCurrentLevel();
        turningSpeedHorizontal = row.GetCurrentStatus(level, row.turningSpeedHorizontal);
        turningSpeedVertical = row.GetCurrentStatus(level, row.turningSpeedVertical);
        var rules = settingsMinigame.Data;
        // The level here is the minigame's saved one, not the vehicle's: a base of 30 with 2 more
        // a level gives 40 at level 5.
        ForwardSpeed = rules.baseForwardSpeed
            + rules.forwardSpeedIncreasePerLevel * data.MinigameDatabase.Data.ringsPlayerData.currentLevel;
    }
}
