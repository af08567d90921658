namespace Tarnwing.Engine;

/// <summary>Everything that lies behind the widgets, and whether it still looks as it did.</summary>
public static class World
{
    private static readonly RunLocal<List<Renderer>> renderers = new(() => []);
    private static readonly RunLocal<long> version = new(() => 0);

    public static IReadOnlyList<Renderer> Renderers => renderers.Value;

    /// <summary>Goes up whenever something in the world changes its looks. A camera's moves don't count.</summary>
    public static long Version => version.Value;

    internal static void Add(Renderer renderer)
    {
        renderers.Value.Add(renderer);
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

    internal static void NoteMovement()
    {
        foreach (var renderer in renderers.Value)
            renderer.NoteMovement();
        Camera.Main?.NoteMovement();
    }
}
