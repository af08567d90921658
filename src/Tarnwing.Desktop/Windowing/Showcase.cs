using System.Diagnostics;

namespace Tarnwing.Desktop;

/// <summary>
/// Shows the current run in a window for a while, stepped by the game's own loop, for a tool that otherwise steps the
/// run itself: what the window costs is then what the player's would.
/// </summary>
public sealed class Showcase : IDisposable
{
    private readonly GameWindow window;
    private (Runtime Run, GameLoop Loop)? showing;

    public Showcase()
    {
        NativeHeap.Settle();
        window = new GameWindow();
    }

    /// <summary>Frames drawn in the window while it showed the current run.</summary>
    public int FramesDrawn => showing?.Loop.FramesDrawn ?? 0;

    /// <summary>What the renderer's drawing library holds in its cache, in MiB.</summary>
    public double CachedMiB => window.CachedBytes / (1024.0 * 1024);

    /// <inheritdoc cref="FrameRenderer.Programs"/>
    public (int Held, int Made) Programs => window.Programs;

    /// <summary>Plays the current run in the window for that long, with the clock that its options gave it.</summary>
    public void Show(TimeSpan span)
    {
        if (showing?.Run != Runtime.Current)
            showing = (Runtime.Current, new GameLoop(Runtime.Current, window, new FrameCalendar(TimeProvider.System)));

        Display.FrameTimer = window.Timer;
        Display.Invalidate();
        var clock = Stopwatch.StartNew();
        showing.Value.Loop.Run(isOver: () => clock.Elapsed >= span);
    }

    public void Dispose() => window.Dispose();
}
