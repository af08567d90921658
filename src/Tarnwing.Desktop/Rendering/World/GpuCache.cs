namespace Tarnwing.Desktop;

/// <summary>
/// Keeps the graphics card's copy of each thing until it has gone unused for many frames drawn, or the thing itself has
/// been freed: a world left alone draws none, and would hold on to the copies of all it showed before.
/// </summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload, Action<TCopy> delete, Func<TKey, bool> isFreed)
    where TKey : notnull
{
    private const int Patience = 600;

    private readonly Dictionary<TKey, (TCopy Copy, long LastUse)> entries = [];
    private long frame;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = entries.TryGetValue(key, out var entry) ? entry.Copy : upload(key);
            entries[key] = (copy, frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            if ((frame - entry.LastUse > Patience || isFreed(key)) && entries.Remove(key))
                delete(entry.Copy);
        }
    }
}
