namespace Corvane.Minigames;

/// <summary>Lays the course one ring at a time: each from the last one passed, or ahead of the plane after a miss.
/// </summary>
public sealed class RingsSpawner(
    SettingsRingsParametersScriptable settingsMinigame, RuntimeMinigameDatabaseScriptable runtimeMinigame)
    : GameComponent
{
    public const float MIN_Z_DISTANCE = 60;
    public const float X_DISTANCE_RESPAWN = 20;
    public const float Y_DISTANCE_RESPAWN = 20;

    private Transform? playerTransform;
    private Transform? lastCreatedRingTransform;

    // A won stage counts its last ring off again while the victory shows, so the count alone would lay one more.
    private bool isCourseRun;

    /// <summary>The box in which rings may appear.</summary>
    public required (Vector3 Min, Vector3 Max) possiblePositions { get; init; }

    public required ObjectPool ringPrefab { get; init; }

    /// <summary>The plane, at first.</summary>
    public required Transform lastObjectTransformReference { get; set; }

    /// <summary>Whence the first ring of a stage is laid.</summary>
    public required Transform initialPosition { get; init; }

    private RuntimeRingsPlayerData Progress => runtimeMinigame.Data.ringsPlayerData;

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnDestroyRing>(RingGone);
        ListenWhileEnabled<OnResetWave>(_ => SpawnAfterClearing(initialPosition));
        ListenWhileEnabled<OnRingsRevive>(_ => SpawnAfterClearing(playerTransform!));
        ListenWhileEnabled<OnWinStageRings>(_ =>
        {
            isCourseRun = true;
            ringPrefab.ReturnAll();
        });
        ListenWhileEnabled<OnRingPlayerDeath>(_ => ringPrefab.ReturnAll());
    }

    protected override void Start()
    {
        playerTransform = lastObjectTransformReference;
        InstantiateRing();
    }

    /// <summary>A random offset along one axis, which widens with each stage.</summary>
    private float SetNewRingPosition(float minPos, float maxPos, float increaseLevel)
    {
        float level = Progress.currentLevel;
        var lower = minPos + (minPos < 0 ? -1 : 1) * increaseLevel * level;
        return Rng.Range(lower, maxPos + increaseLevel * level);
    }

    private Vector3 GetRingPosition(Transform reference)
    {
        var (least, most, widening) = (settingsMinigame.Data.minDistanceBetweenRings,
            settingsMinigame.Data.maxDistanceBetweenRings, settingsMinigame.Data.distanceIncreasePerLevel);
        var x = SetNewRingPosition(least[0], most[0], widening[0]);
        var y = SetNewRingPosition(least[1], most[1], widening[1]);
        var z = Math.Max(SetNewRingPosition(least[2], most[2], widening[2]), MIN_Z_DISTANCE);
        return Vector3.Clamp(reference.Position + new Vector3(x, y, z), possiblePositions.Min, possiblePositions.Max);
    }

    // Well ahead of the plane, a little to one side, and facing it.
    private void SetPositionBasedOnPlane(Transform ring)
    {
        var plane = playerTransform!;
        ring.Position = plane.Position + plane.Forward * (2 * MIN_Z_DISTANCE);
        var towardsPlane = plane.Position - ring.Position;
        var rx = Rng.Range(-X_DISTANCE_RESPAWN, X_DISTANCE_RESPAWN);
        var ry = Rng.Range(-Y_DISTANCE_RESPAWN, Y_DISTANCE_RESPAWN);
        ring.LocalEulerAngles = new Vector3(0, float.RadiansToDegrees(MathF.Atan2(towardsPlane.X, towardsPlane.Z)), 0);
        ring.Position += new Vector3(rx, ry, 0);
        if (ring.Position.Y <= possiblePositions.Min.Y)
            ring.Position = ring.Position with { Y = possiblePositions.Min.Y };
    }

    private void InstantiateRing()
    {
        if (isCourseRun || Progress.destroyedRings == Progress.maxRingsOnLevel)
            return;

        var ring = ringPrefab.Take(GetRingPosition(lastObjectTransformReference), Quaternion.Identity);
        if (lastObjectTransformReference == playerTransform)
            SetPositionBasedOnPlane(ring.Transform);

        lastCreatedRingTransform = lastObjectTransformReference = ring.Transform;
        ring.Get<RingsController>()!.SetLifetime();
        foreach (var trigger in ring.SelfAndDescendants().Select(part => part.Get<Trigger>()).OfType<Trigger>())
            trigger.SkipSweep();
        Dispatch(new OnAddRing(ring.Transform));
    }

    private void RingGone(OnDestroyRing ring)
    {
        if (!ring.hasEndedRingLifeTime)
            lastObjectTransformReference = lastCreatedRingTransform!;
        else if (Progress.lifes != 0)
            lastObjectTransformReference = playerTransform!;
        else
            return;

        InstantiateRing();
    }

    private void SpawnAfterClearing(Transform reference)
    {
        isCourseRun = false;
        ringPrefab.ReturnAll();
        lastObjectTransformReference = reference;
        InstantiateRing();
    }
}
