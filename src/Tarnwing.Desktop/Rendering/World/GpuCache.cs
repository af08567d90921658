namespace Tarnwing.Desktop;

/// <summary>
/// Keeps the graphics card's copy of each thing until it has gone unused for many frames drawn, or the thing itself has
/// been freed: a world left alone draws none, and would hold on to the copies of all it showed before. The first frame
/// of another world, as when a scene gives way to the next, keeps only what it drew: the rest was the last world's.
/// </summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload, Action<TCopy> delete, Func<TKey, bool> isFreed)
    where TKey : notnull
{
    private const int Patience = 600;

    private readonly Dictionary<TKey, (TCopy Copy, long LastUse)> entries = [];
    private long frame;
    private Camera? world;

    public int Count => entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = entries.TryGetValue(key, out var entry) ? entry.Copy : upload(key);
            entries[key] = (copy, frame);
            return copy;
        }
    }

    /// <summary>
    /// The copy of <paramref name="key"/>, made by <paramref name="remake"/> in place of one that no longer
    /// <paramref name="serves"/>.
    /// </summary>
    public TCopy this[TKey key, Func<TCopy, bool> serves, Func<TKey, TCopy> remake]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry) || serves(entry.Copy))
                return this[key];

            delete(entry.Copy);
            var copy = remake(key);
            entries[key] = (copy, frame);
            return copy;
        }
    }

    /// <summary>Lets go of the copies that the last frame drawn did not use, as the game rests on that frame.</summary>
    public void LetUnshownGo()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUse < frame - 1 && entries.Remove(key))
                delete(entry.Copy);
        }
    }

    /// <summary>Deletes every copy, as when no world is left to draw.</summary>
    public void Clear()
    {
        foreach (var (copy, _) in entries.Values)
            delete(copy);
        entries.Clear();
        world = null;
    }

    /// <summary>Ends a frame drawn through <paramref name="camera"/>.</summary>
    public void EndFrame(Camera camera)
    {
        var isAnotherWorld = !ReferenceEquals(camera, world);
        world = camera;
        var drawn = frame++;
        foreach (var (key, entry) in entries)
        {
            var isDone = isAnotherWorld ? entry.LastUse < drawn : frame - entry.LastUse > Patience;
            if ((isDone || isFreed(key)) && entries.Remove(key))
                delete(entry.Copy);
        }
    }
}
