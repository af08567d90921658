using System.Collections.Concurrent;

namespace Tarnwing.Engine;

/// <summary>Brings the continuations of awaited tasks back to the game's thread, once a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunContinuations()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(static work => work.Callback(work.State), work);
    }
}
