namespace Tarnwing.Engine;

/// <summary>Everything that lies behind the widgets, and whether it still looks as it did.</summary>
public static class World
{
    private static readonly RunLocal<List<Renderer>> renderers = new(() => []);
    private static readonly RunLocal<long> version = new(() => 0);

    // Most frames move nothing, and a still world need not work out every renderer's placement again.
    private static readonly RunLocal<bool> hasMoved = new(() => true);

    private static readonly RunLocal<bool> isHeld = new(() => false);

    public static IReadOnlyList<Renderer> Renderers => renderers.Value;

    /// <summary>Set while what the world shows has stopped, as a minigame's stage behind its popups.</summary>
    public static bool IsHeld { get => isHeld.Value; set => isHeld.Value = value; }

    /// <summary>
    /// Whether a motion of the world that never ends, as the sea's waves or a propeller's turn, stands: while the world
    /// is held, or the game is left alone. From there it goes on.
    /// </summary>
    public static bool Stands => IsHeld || Input.IsUnattended;

    /// <summary>Goes up whenever something in the world changes its looks. A camera's moves don't count.</summary>
    public static long Version => version.Value;

    internal static void Add(Renderer renderer)
    {
        renderers.Value.Add(renderer);
        hasMoved.Value = true;
        Invalidate();
    }

    internal static void Remove(Renderer renderer)
    {
        renderers.Value.Remove(renderer);
        Invalidate();
    }

    internal static void Invalidate()
    {
        version.Value++;
        Display.InvalidateWorld();
    }

    /// <summary>Passes on a value that places an object; if it is new, every renderer's placement is looked at again.</summary>
    internal static T Moved<T>(T old, T value)
    {
        // An object may be built before there is a run, and only joins the world once it is in one.
        if (Runtime.IsRunning && !EqualityComparer<T>.Default.Equals(old, value))
            hasMoved.Value = true;
        return value;
    }

    internal static void NoteMovement()
    {
        if (hasMoved.Value)
        {
            foreach (var renderer in renderers.Value)
                renderer.NoteMovement();
            hasMoved.Value = false;
        }

        Camera.Main?.NoteMovement();
    }
}
