namespace Tarnwing.Engine;

/// <summary>One run of the game on one thread. The host steps it; the static facades find it.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;
    private static int slotCount;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly MainThreadContext mainThread = new();
    private readonly List<IDisposable> owned = [];
    private object?[] slots = new object?[64];
    private bool hasQuit;

    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("A run is already in progress on this thread.");

        Options = options;
        current = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No run is in progress.");

    public static bool IsRunning => current is not null;

    public RuntimeOptions Options { get; }

    public bool IsPaused { get; private set; }

    /// <summary>The game has asked to close; the host answers by disposing the run.</summary>
    public bool WantsToQuit { get; internal set; }

    internal FrameClock Clock { get; } = new();

    internal ComponentLoop Components { get; } = new();

    /// <summary>Runs one frame. The order of these lines is the order of the callbacks.</summary>
    public void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Components.RunStarts();

        while (Clock.BeginFixedStep())
        {
            Components.RunFixedUpdates();
            Physics.Step();
            Clock.EndFixedStep();
        }

        Physics.Interpolate(Clock.FixedStepFraction);
        Components.RunUpdates();
        Clock.FinishDelays();
        mainThread.RunContinuations();
        Routine.ResumeAll(atEndOfFrame: false);
        Tween.AdvanceAll();
        Components.RunStarts();
        Components.RunLateUpdates();
        Routine.ResumeAll(atEndOfFrame: true);
        World.NoteMovement();
    }

    /// <summary>Sends the game to the background or brings it back. The host steps no frames in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        if (paused)
        {
            Input.Cancel();
            Broadcast(component => component.OnFocusChanged(false));
            Broadcast(component => component.OnPauseChanged(true));
            Preferences.Save();
        }
        else
        {
            // The player has just brought the game back: what greets them, such as the popup of their time away, moves.
            Input.Watch();
            Broadcast(component => component.OnPauseChanged(false));
            Broadcast(component => component.OnFocusChanged(true));
            Display.Invalidate();
        }
    }

    /// <summary>Has <paramref name="resource"/> disposed when the run ends.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }

    /// <summary>Quits: the quit callbacks run, then every object is destroyed.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        Broadcast(component => component.OnQuit());
        SceneManager.UnloadAll();
        Preferences.Save();
        for (var i = owned.Count - 1; i >= 0; i--)
            Log.Guard(owned[i].Dispose);

        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal object? GetSlot(int slot) => slot < slots.Length ? slots[slot] : null;

    internal void SetSlot(int slot, object value)
    {
        if (slot >= slots.Length)
            Array.Resize(ref slots, slot * 2);
        slots[slot] = value;
    }

    private static void Broadcast(Action<Component> notify)
    {
        foreach (var component in SceneManager.AllComponents<Component>().ToList())
        {
            if (component.IsLive)
                Log.Guard(() => notify(component));
        }
    }
}
