using System.Diagnostics;
using System.Globalization;

namespace Tarnwing.Piloting;

/// <summary>
/// Runs the real game in a window of a virtual X server of its own, as a returning player, and reads from outside how
/// long it takes to become playable, and how much of a core and of memory it takes once left alone and once minimised.
/// </summary>
internal sealed class WindowBench : IDisposable
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Sampling = TimeSpan.FromSeconds(10);
    private const double TicksPerSecond = 100;
    private static readonly CultureInfo Number = CultureInfo.InvariantCulture;

    private const int PairsWeighed = 5;

    /// <summary>Long enough for the game's window to open on the build page, and for the timed offer to open over it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<Process> started = [];
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnwing-bench-");
    private string display = "";

    /// <summary>Seconds from the start of the process to each scene's loading, and to a playable build page.</summary>
    public List<(string Moment, double Seconds)> Launch { get; } = [];

    public double IdleShare { get; private set; }

    public double MinimisedShare { get; private set; }

    public double ResidentMiB { get; private set; }

    public double PeakResidentMiB { get; private set; }

    /// <summary>What is resident but the code of the software rasteriser, which a graphics card's driver does not load.</summary>
    public double ResidentOfOwnMiB { get; private set; }

    /// <summary>Every screen of the tour that can be left alone, with what it cost once left alone in the window.</summary>
    public List<ScreenAlone> Screens { get; } = [];

    /// <summary>What each pair weighed held, resident, in MiB: the game's own window, and the process of the pilot's.</summary>
    public List<(double Own, double Pilots)> Weighed { get; } = [];

    /// <summary>
    /// How much more is resident in a process of the pilot's than in the game's own on the same screen, the median of
    /// the pairs weighed, as one pair alone may be several MiB off. It is less: the game's own window has drawn the way
    /// there, the splash, the loading screen and the hangar, and what that leaves (the code compiled and loaded to draw
    /// them, and the C library's heap), where the pilot's process walks that way without its window, as it walks to
    /// every screen of the tour, and draws only the screen.
    /// </summary>
    public double PilotsShareMiB => BenchCommand.Median(Weighed.Select(pair => pair.Pilots - pair.Own));

    public void Run()
    {
        ReturningCommand.Write(folder.FullName);
        display = StartDisplay();

        var game = Start("dotnet", typeof(WindowBench).Assembly.Location, "playable", "--data-dir", folder.FullName);
        do
        {
            var said = AwaitLine(game, "").Split(' ');
            Launch.Add((said[0], double.Parse(said[^1], Number)));
        }
        while (Launch[^1].Moment != PlayableCommand.Said);

        // The build page left alone, not the timed offer that opens over it within the stretch that would be timed.
        CloseTheOffer(game, display);
        Thread.Sleep(Settling);
        IdleShare = CoreShare(game);
        (ResidentMiB, PeakResidentMiB) = (Status(game, "VmRSS"), Status(game, "VmHWM"));
        ResidentOfOwnMiB = ResidentMiB - ResidentOfRasteriser(game);

        Start("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Tarnwing$", "windowminimize", "--sync").WaitForExit();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        MinimisedShare = CoreShare(game);
    }

    /// <summary>
    /// Walks the tour in the window, a few legs at once, each in a process of its own as a player's game would be, and
    /// leaves every screen alone for a while. A leg that fails is said on standard error with the first line of its
    /// own, and its screens are missing.
    /// </summary>
    public void RestOnEveryScreen(int legsAtOnce)
    {
        var said = new List<string>();
        Parallel.ForEach(Tour.Legs.Keys, new ParallelOptions { MaxDegreeOfParallelism = legsAtOnce }, leg =>
        {
            // A display each, or one leg's window showing over another's would have that one drawn again.
            var walk = StartOn(StartDisplay(), "dotnet", typeof(WindowBench).Assembly.Location, "resting", "--legs", leg);
            var faults = new List<string>();
            walk.ErrorDataReceived += (_, heard) =>
            {
                lock (faults)
                    faults.Add(heard.Data ?? "");
            };
            while (walk.StandardOutput.ReadLine() is { } line)
            {
                lock (said)
                    said.Add(line);
            }

            walk.WaitForExit();
            if (walk.ExitCode != 0)
            {
                lock (faults)
                    Console.Error.WriteLine($"The {leg} leg did not walk to its end in the window: {faults.FirstOrDefault()}");
            }
        });

        foreach (var line in said)
        {
            if (line.Split(' ') is [RestingCommand.Said, var screen, .. var figures])
            {
                var read = figures.Select(figure => double.Parse(figure, Number)).ToArray();
                Screens.Add(new ScreenAlone(screen, read[0] / 100, read[1], read[2], read[3], read[4], read[5]));
            }
        }
    }

    /// <summary>
    /// Sets the game's own window beside a process of the pilot's, a few pairs in turn, the two of a pair at once, each
    /// on a display of its own and on its own copy of one returning player's folder, with the real clock. Both show the
    /// same screen, reached the same way: the build page, over which the timed offer that the player has earned opens
    /// 10 s after the hangar, and which the back key closes. Each is then left alone as long as the pilot leaves a
    /// screen, and weighed at its lowest over the stretch timed: left alone, a window gives back what it holds unused
    /// every 10 s, and takes up 4 MiB of it again within the next few, so that a reading at one moment says as much of
    /// where that moment fell as of the process.
    /// </summary>
    public void WeighThePilot()
    {
        var (own, pilots) = (StartDisplay(), StartDisplay());
        for (var pair = 0; pair < PairsWeighed; pair++)
            Weighed.Add(Weigh(own, pilots, folder.CreateSubdirectory($"weighed-{pair}")));
    }

    private (double Own, double Pilots) Weigh(string ownDisplay, string pilotsDisplay, DirectoryInfo into)
    {
        var (data, copy) = (into.CreateSubdirectory("own"), into.CreateSubdirectory("pilots"));
        ReturningCommand.Write(data.FullName);
        ReturningCommand.Copy(data.FullName, copy.FullName);
        var pilot = typeof(WindowBench).Assembly.Location;
        var game = StartOn(ownDisplay, "dotnet", pilot, "playable", "--data-dir", data.FullName);
        var resting = StartOn(pilotsDisplay, "dotnet", pilot, "resting", "--" + RestingCommand.Returning, copy.FullName);
        using var watch = new ResidentWatch(game, resting);
        var rested = Task.Run(() =>
        {
            AwaitLine(resting, $"{RestingCommand.Said} {RestingCommand.Returning} ");
            return watch.Elapsed;
        });
        CloseTheOffer(game, ownDisplay);
        var timed = watch.Elapsed + RestingCommand.Settling;
        Thread.Sleep(RestingCommand.Settling + RestingCommand.Sampling);
        var own = watch.Lowest(game, timed, watch.Elapsed);
        game.Kill();
        var said = rested.Result;
        return (own, watch.Lowest(resting, said - RestingCommand.Sampling, said));
    }

    /// <summary>
    /// Waits for the timed offer that the returning player has earned to open over the build page of the game's own
    /// window, 10 s after the hangar, and closes it with the back key, as a player would.
    /// </summary>
    private void CloseTheOffer(Process game, string onDisplay)
    {
        AwaitShowing(game, PopupIds.OfferBanner);
        StartOn(onDisplay, "xdotool", "search", "--sync", "--onlyvisible", "--name", "^Tarnwing$", "windowactivate", "--sync").WaitForExit();
        StartOn(onDisplay, "xdotool", "key", "Escape").WaitForExit();
        AwaitShowing(game, PlayableCommand.NoPopup);
    }

    /// <summary>Waits for the game's own window to show the build page under that popup, and fails on a wait in vain.</summary>
    private static void AwaitShowing(Process game, string popup)
    {
        var showing = $"{PlayableCommand.Showing} {PageIds.Build} {popup} ";
        using var patience = new CancellationTokenSource(Patience);
        var heard = "nothing";
        try
        {
            while (game.StandardOutput.ReadLineAsync(patience.Token).AsTask().Result is { } line)
            {
                if (line.StartsWith(showing, StringComparison.Ordinal))
                    return;
                heard = line;
            }
        }
        catch (AggregateException) when (patience.IsCancellationRequested)
        {
        }

        throw new TimeoutException($"The game's own window did not show \"{showing.Trim()}\" within {Patience.TotalSeconds} s: it said \"{heard}\" last.");
    }

    /// <summary>A virtual X server with a window manager on it, as a desktop has.</summary>
    private string StartDisplay()
    {
        var started = ":" + StartOn("", "Xvfb", "-displayfd", "1", "-screen", "0", "1600x1200x24", "-noreset").StandardOutput.ReadLine();
        AwaitLine(StartOn(started, "openbox", "--startup", "echo ready"), "ready");
        return started;
    }

    /// <summary>The share of one core that the process takes over a while, from the kernel's count of its ticks.</summary>
    private static double CoreShare(Process process)
    {
        var (ticks, clock) = (Ticks(process), Stopwatch.StartNew());
        Thread.Sleep(Sampling);
        return (Ticks(process) - ticks) / TicksPerSecond / clock.Elapsed.TotalSeconds;
    }

    /// <summary>Time on the processor so far, in user and in kernel mode, from the fields that follow the name.</summary>
    private static long Ticks(Process process)
    {
        var stat = File.ReadAllText($"/proc/{process.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], Number) + long.Parse(fields[12], Number);
    }

    internal static double Status(Process process, string field)
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").Single(line => line.StartsWith(field + ":", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], Number) / 1024.0;
    }

    private static double ResidentOfRasteriser(Process process) =>
        MemoryOwners.ResidentByKind(process.Id.ToString(Number)).GetValueOrDefault("rasteriser");

    private static string AwaitLine(Process process, string start)
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line;
        }

        throw new InvalidOperationException($"{process.StartInfo.FileName} ended before it said \"{start}\".");
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        folder.Delete(recursive: true);
    }

    private Process Start(string program, params string[] arguments) => StartOn(display, program, arguments);

    private Process StartOn(string onDisplay, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = onDisplay;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        lock (started)
            started.Add(process);
        return process;
    }
}

/// <summary>Reads what processes hold resident, five times a second, from when it is made until it is disposed.</summary>
internal sealed class ResidentWatch : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(0.2);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<(int Process, TimeSpan At, double MiB)> read = [];
    private readonly CancellationTokenSource over = new();
    private readonly Thread reading;

    public ResidentWatch(params Process[] processes)
    {
        reading = new Thread(() =>
        {
            while (!over.Token.WaitHandle.WaitOne(Period))
            {
                foreach (var process in processes)
                {
                    if (Resident(process) is { } miB)
                    {
                        lock (read)
                            read.Add((process.Id, clock.Elapsed, miB));
                    }
                }
            }
        });
        reading.Start();
    }

    public TimeSpan Elapsed => clock.Elapsed;

    /// <summary>The least that the process held from one moment to the other, or NaN where it was not read.</summary>
    public double Lowest(Process process, TimeSpan from, TimeSpan to)
    {
        lock (read)
        {
            var within = read.Where(reading => reading.Process == process.Id && reading.At >= from && reading.At <= to).ToList();
            return within.Count == 0 ? double.NaN : within.Min(reading => reading.MiB);
        }
    }

    /// <summary>The resident MiB of the process, or null once it has ended.</summary>
    private static double? Resident(Process process)
    {
        try
        {
            return WindowBench.Status(process, "VmRSS");
        }
        catch (Exception ended) when (ended is IOException or InvalidOperationException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        over.Cancel();
        reading.Join();
        over.Dispose();
    }
}

/// <summary>What a screen left alone in the window cost: a share of a core, frames a second, and memory in MiB.</summary>
internal sealed record ScreenAlone(
    string Screen, double Share, double ResidentMiB, double FramesPerSecond, double HeapMiB, double CachedMiB, double SecondsTimed);
