namespace Corvane.Minigames;

/// <summary>A ring of the course: it lives for a while, and pays the more the nearer its centre it is flown through.
/// </summary>
/// <remarks>It faces along its forward axis, and its trigger lies across it.</remarks>
public sealed class RingsController(
    SettingsRingsParametersScriptable minigameData, RuntimeMinigameDatabaseScriptable runtimeDatabase,
    Trigger ringCollider) : GameComponent
{
    public const string PLAYER_TAG = "Player";

    private bool isPaused;

    /// <summary>How far it moves when it turns out to stand in an obstacle.</summary>
    public Vector3 ringIsleOffset { get; init; } = new(0, 55, 0);

    /// <summary>Seconds left before it goes, and costs a life.</summary>
    public float CurrentLifeTime { get; private set; }

    /// <summary>Gives a new ring its time: less at each stage, but never less than the least.</summary>
    public void SetLifetime()
    {
        var rules = minigameData.Data;
        var lifetime = Rng.Range(rules.baseMinRingLifeTime, rules.baseMaxRingLifeTime)
            - rules.ringLifeTimeDecreasePerLevel * runtimeDatabase.Data.ringsPlayerData.currentLevel;
        CurrentLifeTime = Math.Max(lifetime, rules.limitMinRingLifeTime);
    }

    /// <summary>Hears what touched the ring, or the room around it.</summary>
    public void HandleContact(SceneObject other)
    {
        if (other.Parent?.Tag == PLAYER_TAG && ringCollider.Enabled)
        {
            ringCollider.Enabled = false;
            Dispatch(new OnPassOnRing(CalculateScore(other.Parent.Transform), Transform.Position));
            DestroyRing(hasEndedLifeTime: false);
        }
        else if (other.Tag == RingsStageController.COLLIDABLE_OBJECT_TAG)
        {
            Transform.Position += ringIsleOffset;
            foreach (var trigger in Owner.SelfAndDescendants().Select(part => part.Get<Trigger>()).OfType<Trigger>())
                trigger.SkipSweep();
        }
    }

    protected override void OnEnable()
    {
        ringCollider.Enabled = true;
        isPaused = false;
        ListenWhileEnabled<TriggerPauseMiniGame>(pause => isPaused = pause.doPause);
    }

    protected override void Update()
    {
        if (isPaused || CurrentLifeTime <= 0 || !ringCollider.Enabled)
            return;

        CurrentLifeTime -= Clock.DeltaTime;
        if (CurrentLifeTime > 0)
            return;

        CurrentLifeTime = 0;
        DestroyRing(hasEndedLifeTime: true);
    }

    protected override void OnTriggerEnter(SceneObject other) => HandleContact(other);

    private IdleNumber CalculateScore(Transform player)
    {
        var rules = minigameData.Data;
        var distance = Vector3.Distance(player.Position, Transform.Position);
        if (distance > rules.ringRadius)
            distance = rules.ringRadius - SettingsRingsParametersData.RimMargin;
        return rules.CalculateRingReward(runtimeDatabase.Data.ringsPlayerData.currentLevel, distance);
    }

    private void DestroyRing(bool hasEndedLifeTime)
    {
        ObjectPool.Return(Owner);
        Dispatch(new OnDestroyRing(hasEndedLifeTime));
    }
}

/// <summary>The room around a ring, which tells the ring when an obstacle stands in it.</summary>
public sealed class RingClearance(RingsController ring) : Component
{
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Tag == RingsStageController.COLLIDABLE_OBJECT_TAG)
            ring.HandleContact(other);
    }
}
