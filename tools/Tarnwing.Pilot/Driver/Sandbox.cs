using System.Runtime.CompilerServices;

namespace Tarnwing.Piloting;

/// <summary>A run with no window, on a manual clock, in a data folder of its own. It starts with no scene.</summary>
public class Sandbox : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static readonly RunLocal<Sandbox?> running = new(() => null);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnwing-");
    private Runtime? runtime;
    private int launches;

    public Sandbox(Func<RuntimeOptions, RuntimeOptions>? adjust = null)
    {
        var options = new RuntimeOptions
        {
            DataFolder = folder.FullName,
            Shell = Shell,
            Time = Time,
            Seed = 1,
            LogOutput = TextWriter.Null,
        };
        Options = adjust?.Invoke(options) ?? options;
        Launch();
    }

    public RuntimeOptions Options { get; }

    public ManualTime Time { get; } = new();

    public RecordingShell Shell { get; } = new();

    public string DataFolder => Options.DataFolder;

    public List<LogEntry> Logged { get; } = [];

    /// <summary>Whether an entry of that level is a fault that stops the run at the end of the frame.</summary>
    public Predicate<LogLevel> IsFault { get; set; } = level => level == LogLevel.Exception;

    /// <summary>While a request is under way frames take their real time, or it would time out at once.</summary>
    public bool WaitsForNetwork { get; set; } = true;

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The game has quit.");

    /// <summary>The sandbox whose run is the current one, for code that is handed only the screen.</summary>
    public static Sandbox Running => running.Value ?? throw new InvalidOperationException("No sandbox runs on this thread.");

    private LogEntry? Fault { get; set; }

    /// <summary>Puts components on a new object in the active scene, which wakes them.</summary>
    public T Spawn<T>(T component, params Component[] others) where T : Component
    {
        SceneManager.ActiveScene.Add(new SceneObject(typeof(T).Name).With([component, .. others]));
        return component;
    }

    /// <summary>Collects every event of that class from now until the run ends.</summary>
    public List<T> Record<T>() where T : GameEvent
    {
        var heard = new List<T>();
        EventManager.Instance!.AddListener<T>(heard.Add);
        return heard;
    }

    /// <summary>
    /// Stops the recording that <see cref="Record{T}"/> began. What it heard names the objects it was about, which
    /// the run's bus would otherwise keep alive, and their whole scene with them, after the scene has gone.
    /// </summary>
    public void StopRecording<T>(List<T> heard) where T : GameEvent => EventManager.Instance!.RemoveListener<T>(heard.Add);

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (WaitsForNetwork && Http.IsWaiting)
                Thread.Sleep(TimeSpan.FromSeconds(frameTime));
            Time.UtcNow += TimeSpan.FromSeconds(frameTime);
            Runtime.Step(frameTime);
            ThrowOnFault();
        }
    }

    /// <summary>Steps that many frames and counts those in which the window would draw anything.</summary>
    public int CountFramesDrawn(int frames)
    {
        Display.TakeChange();
        var drawn = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            drawn += Display.TakeChange() ? 1 : 0;
        }

        return drawn;
    }

    /// <summary>Steps that many frames and says the most of the canvas that the widgets had drawn again in any one.</summary>
    public float MostOfTheCanvasRedrawn(int frames)
    {
        Display.TakeWidgetChange();
        var most = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            var areas = Display.TakeWidgetChange();
            most = Math.Max(most, areas.Sum(area => area.Width * area.Height) / (Display.Width * Display.Height));
        }

        return most;
    }

    public void Run(double seconds, float frameTime = FrameTime) => Step((int)Math.Ceiling(seconds / frameTime), frameTime);

    public void RunUntil(
        Func<bool> condition, double withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.RealTime + withinSeconds; !condition(); Step())
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"Waited {withinSeconds} s in vain for: {what}");
        }
    }

    /// <summary>Minimises the window for that long.</summary>
    public void StayAway(TimeSpan span)
    {
        Runtime.SetPaused(true);
        Time.UtcNow += span;
        Runtime.SetPaused(false);
        Step();
    }

    /// <summary>Quits, and starts a new run on the same data folder.</summary>
    public void Relaunch(TimeSpan after = default, Action? whileClosed = null)
    {
        Quit();
        whileClosed?.Invoke();
        Time.UtcNow += after;
        Launch();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Quit();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void Launch()
    {
        runtime = new Runtime(Options with { Seed = Options.Seed + 1000 * launches++ });
        running.Value = this;
        Log.Written += entry =>
        {
            Logged.Add(entry);
            if (IsFault(entry.Level))
                Fault ??= entry;
        };
    }

    private void Quit()
    {
        runtime?.Dispose();
        runtime = null;
        ThrowOnFault();
    }

    private void ThrowOnFault()
    {
        if (Fault is not { } fault)
            return;

        Fault = null;
        throw new GameFaultException(fault);
    }
}

/// <summary>What a run logged as a fault, thrown at the end of the frame in which it was logged.</summary>
public sealed class GameFaultException(LogEntry entry) : InvalidOperationException($"The game logged a fault: {entry.Message}")
{
    public LogEntry Entry => entry;
}
