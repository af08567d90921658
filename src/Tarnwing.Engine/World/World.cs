namespace Tarnwing.Engine;

/// <summary>Everything that lies behind the widgets, and whether it still looks as it did.</summary>
public static class World
{
    private static readonly RunLocal<List<Renderer>> renderers = new(() => []);
    private static readonly RunLocal<long> version = new(() => 0);

    // Most frames move nothing, and a still world need not work out every renderer's placement again.
    private static readonly RunLocal<bool> hasMoved = new(() => true);

    public static IReadOnlyList<Renderer> Renderers => renderers.Value;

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
