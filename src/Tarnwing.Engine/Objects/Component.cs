namespace Tarnwing.Engine;

/// <summary>One behaviour of a scene object, driven by the callbacks it overrides.</summary>
/// <remarks>
/// The first time its object is active in a scene: <see cref="OnCreate"/>, <see cref="OnEnable"/>, and
/// <see cref="Start"/> before its first frame callback. Parents wake before children, siblings in order, and
/// components take their frame callbacks in the order in which they were enabled.
/// </remarks>
public abstract class Component
{
    private SceneObject? owner;
    private List<Action>? whenDisabled;
    private List<Action>? whenDestroyed;
    private bool isCreated;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncWithOwner();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Runs the first step at once and the rest as their waits end.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => new Routine(Owner, steps).Begin();

    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <summary>Runs <paramref name="cleanUp"/> once, when the component is next disabled.</summary>
    public void WhenDisabled(Action cleanUp) => (whenDisabled ??= []).Add(cleanUp);

    public void WhenDestroyed(Action cleanUp) => (whenDestroyed ??= []).Add(cleanUp);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>A <see cref="Trigger"/> on this object has begun to touch one on <paramref name="other"/>.</summary>
    protected internal virtual void OnTriggerEnter(SceneObject other) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {owner.Name}.");

        owner = sceneObject;
        SyncWithOwner();
    }

    internal void SyncWithOwner()
    {
        if (owner is null || IsDestroyed)
            return;

        if (!isCreated && owner.IsActiveInScene)
        {
            isCreated = true;
            Log.Guard(OnCreate);
        }

        var shouldLive = Enabled && owner.IsActiveInScene;
        if (shouldLive == IsLive)
            return;

        IsLive = shouldLive;
        if (IsLive)
        {
            Runtime.Current.Components.Add(this);
            Log.Guard(OnEnable);
        }
        else
        {
            Runtime.Current.Components.Remove(this);
            Log.Guard(OnDisable);
            RunOnce(ref whenDisabled);
        }
    }

    internal void Destroy()
    {
        // Destroyed from a neighbour's OnDisable, it may not have had its own turn to be disabled yet.
        if (IsLive)
            SyncWithOwner();

        IsDestroyed = true;
        if (isCreated)
            Log.Guard(OnDestroy);
        RunOnce(ref whenDisabled);
        RunOnce(ref whenDestroyed);
    }

    private static void RunOnce(ref List<Action>? actions)
    {
        var due = actions;
        actions = null;
        due?.ForEach(Log.Guard);
    }
}
