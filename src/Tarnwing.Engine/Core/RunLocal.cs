namespace Tarnwing.Engine;

/// <summary>A static value that belongs to one run: the next run, or one on another thread, starts afresh.</summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly int slot = Runtime.ReserveSlot();

    public T Value
    {
        get => Cell().Content;
        set => Cell().Content = value;
    }

    private Box Cell()
    {
        var runtime = Runtime.Current;
        if (runtime.GetSlot(slot) is Box existing)
            return existing;

        var box = new Box { Content = create() };
        runtime.SetSlot(slot, box);
        return box;
    }

    private sealed class Box
    {
        public required T Content;
    }
}
