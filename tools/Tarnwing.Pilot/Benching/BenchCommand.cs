/*
 * Runs one of three measurements chosen by the options: everything, only the screens left alone,
 * or only the pilot's process weighed beside the game's window. The full run times frames first,
 * then the autosave and the heap, and opens the window last. Figures and their limits gather in a
 * BenchTable that is passed down, and Finish prints it and turns it into the exit code. Weighing
 * must come before AddScreens, which takes the pilot's share from each screen's resident memory.
 */
using System.CommandLine;
using System.Reflection.PortableExecutable;
using Tarnwing.Desktop;
using Tarnwing.Scenes;

namespace Tarnwing.Piloting;

/// <summary>"bench": measures how light the game runs, and prints each figure beside what it should be.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// In milliseconds, and fixed: the 95th percentile of each played stretch must stay under it,
    /// however slow the bare frame was.
    /// </summary>
    private const double FrameBudget = 16.7;
    /// <summary>
    /// A ratio to the bare frame's median: with a bare median of 4 ms, a stretch's median must stay
    /// under 5.2 ms.
    /// </summary>
    private const double BareFrameShare = 1.3;

    /// <summary>A shipped build is compiled ahead of time, which starts it sooner than a build that compiles as it runs.</summary>
    private static string Compilation
    {
        get
        {
            using var file = File.OpenRead(typeof(BenchCommand).Assembly.Location);
            using var reader = new PEReader(file);
            // A missing header gives null, and null > 0 is false, so it counts as compiled at run
            // time.
            return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0
                ? "compiled ahead of time as shipped"
                : "compiled as it runs (a shipped build, compiled ahead, launches sooner)";
        }
    }

    /// <summary>Each leg's window takes little of a core once left alone, so a few can be timed side by side.</summary>
    private const int LegsAtOnce = 3;

    private const int WorstShown = 5;

    /// <summary>
    /// The first field is the average over the last minute. It is read afresh at each use, so the
    /// start and the end of a run can differ.
    /// </summary>
    private static string LoadAverage => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    /// <summary>
    /// The screens left alone in the window: the worst five, the median, and the two that a new player sees first. Their
    /// memory is the game's own: what the pilot's process held, less what it holds more than the game's window.
    /// </summary>
    private static void AddScreens(BenchTable table, List<ScreenAlone> screens, WindowBench window)
    {
        // Taken from each resident figure below; a negative share adds to it. A screen at 300 MiB
        // with a share of 40 comes to 260, which misses the limit of 260.
        var pilotsShare = window.PilotsShareMiB;
        SayWeighed(window);
        Console.WriteLine("The memory below is the game's own.");
        Console.WriteLine($"Each of {screens.Count} screens left alone in the window 5 s, then timed 10 s, or less where it says (load {LoadAverage}):");
        Console.WriteLine($"  {"screen",-40} {"CPU",7} {"frames",8} {"resident",9} {"heap",6} {"Skia",6}");
        foreach (var screen in screens.OrderByDescending(screen => screen.Share))
        {
            // A screen that gives way by itself is timed for less than the usual sampling, so its
            // line says how long a stretch its figures rest on.
            var timed = screen.SecondsTimed < RestingCommand.Sampling.TotalSeconds
                ? FormattableString.Invariant($"  timed {screen.SecondsTimed:0.0} s, before it gives way")
                : "";
            Console.WriteLine(FormattableString.Invariant(
                $"  {screen.Screen,-40} {100 * screen.Share,6:0.0}% {screen.FramesPerSecond,6:0.0}/s {screen.ResidentMiB - pilotsShare,5:0} MiB {screen.HeapMiB,6:0.0} {screen.CachedMiB,6:0.0}{timed}"));
        }

        foreach (var screen in screens.OrderByDescending(screen => screen.Share).Take(WorstShown))
            table.Add($"CPU left alone, {screen.Screen} ({screen.FramesPerSecond:0.#} frames/s)", 100 * screen.Share, "% core", 10);
        table.Add("CPU left alone, the median screen", 100 * Median(screens.Select(screen => screen.Share)), "% core", 5);
        foreach (var first in new[] { PageIds.Policy + "_FIRST", PopupIds.Tutorial + "-1" })
        {
            if (screens.Find(screen => screen.Screen == first) is { } seen)
                table.Add($"CPU left alone, {first}", 100 * seen.Share, "% core", 10);
        }

        // Sorted anew, as the heaviest screens need not be the busiest. The same share comes off
        // each, so sorting by the raw figure gives the same order.
        foreach (var screen in screens.OrderByDescending(screen => screen.ResidentMiB).Take(WorstShown))
            table.Add($"memory left alone, {screen.Screen}", screen.ResidentMiB - pilotsShare, "MiB", 260);
        table.Add("memory left alone, the median screen", Median(screens.Select(screen => screen.ResidentMiB)) - pilotsShare, "MiB", 260);
    }

    /// <summary>What the pilot's process held more than the game's own window, and each pair that says so.</summary>
    private static void SayWeighed(WindowBench window)
    {
        var share = window.PilotsShareMiB;
        var pairs = string.Join(", ", window.Weighed.Select(pair => FormattableString.Invariant($"{pair.Own:0.0} and {pair.Pilots:0.0}")));
        Console.WriteLine(FormattableString.Invariant(
            $"On a returning player's build page, the pilot's process held {Math.Abs(share):0.0} MiB {(share < 0 ? "less" : "more")} than the game's own window, the median of {window.Weighed.Count} pairs set side by side (the game's own and the pilot's, in MiB: {pairs})."));
    }

    internal static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // Four values average indexes 1 and 2; five take index 2 twice. With none, NaN is below no
        // limit, so its row in the table reads as missed.
        return sorted.Count == 0 ? double.NaN : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Timed frames of each stretch.", DefaultValueFactory = _ => 600 };
        var trips = new Option<int>("--trips") { Description = "Into the minigames in a day.", DefaultValueFactory = _ => 50 };
        var screens = new Option<bool>("--screens") { Description = "Only leave every screen alone in the window." };
        var weigh = new Option<bool>("--weigh") { Description = "Only weigh the pilot's process beside the game's own window." };
        var command = new Command("bench", "Times frames, the autosave, memory and the window at 540x960.")
        {
            frames, trips, screens, weigh,
        };
        // --screens wins if both switches are given, and either one leaves --frames and --trips
        // unused.
        command.SetAction(given =>
            given.GetValue(screens) ? RunScreens()
            : given.GetValue(weigh) ? RunWeighing()
            : Run(given.GetValue(frames), given.GetValue(trips)));
        return command;
    }

    private static int RunScreens()
    {
        var table = new BenchTable();
        Console.WriteLine($"{Compilation}; the load average was {LoadAverage}.");
        using (var window = new WindowBench())
            LeaveEveryScreenAlone(window, table);

        return Finish(table);
    }

    /// <summary>
    /// Judges nothing against a limit, so it returns 0 once the weighing completes.
    /// </summary>
    private static int RunWeighing()
    {
        Console.WriteLine($"{Compilation}; the load average was {LoadAverage}.");
        using (var window = new WindowBench())
        {
            window.WeighThePilot();
            SayWeighed(window);
        }

        Console.WriteLine($"The load average was {LoadAverage} at the end.");
        return 0;
    }

    /// <summary>
    /// AddScreens comes last, since it reads the share and the screens that the two calls before it
    /// measure.
    /// </summary>
    private static void LeaveEveryScreenAlone(WindowBench window, BenchTable table)
    {
        window.WeighThePilot();
        window.RestOnEveryScreen(LegsAtOnce);
        AddScreens(table, window.Screens, window);
    }

    /// <summary>
    /// Gives 1 if even one limit is missed; rows without a limit do not count.
    /// </summary>
    private static int Finish(BenchTable table)
    {
        table.Print(Console.Out);
        Console.WriteLine($"The load average was {LoadAverage} at the end: other work on the machine slows every figure.");
        return table.AllMet ? 0 : 1;
    }

    private static int Run(int frames, int trips)
    {
        var table = new BenchTable();
        using (var photographer = new Photographer((int)Display.Width, (int)Display.Height))
        {
            Console.WriteLine($"Drawn by {photographer.Device}, {Compilation}; the load average was {LoadAverage}.");
            var bench = new FrameBench(photographer, frames);
            var logic = new List<(string, double)>();
            foreach (var stretch in Stretch.Played)
            {
                // The machine may be busier now than a minute ago, so each stretch has a bare frame timed just before it.
                var bare = bench.Time(Stretch.Bare).Frame;
                var timed = bench.Time(stretch);
                logic.Add((stretch.Name, timed.Logic.Median));
                table.Add($"{stretch.Name}: median", timed.Frame.Median, "ms", BareFrameShare * bare.Median);
                table.Add($"{stretch.Name}: 95%", timed.Frame.Percentile(95), "ms", FrameBudget);
                table.Add("  bare frame: median", bare.Median, "ms");
                table.Add("  bare frame: 95%", bare.Percentile(95), "ms");
            }

            // With no photographer the frames are stepped but not drawn, and only the logic's
            // median is kept.
            logic.Add((Stretch.Idle.Name, new FrameBench(photographer: null, frames).Time(Stretch.Idle).Logic.Median));
            // One row stands for all the stretches: medians of 0.05, 0.12 and 0.08 ms put 0.12 up
            // against the limit of 0.2, under the name of its stretch.
            var (slowest, median) = logic.MaxBy(stretch => stretch.Item2);
            table.Add($"game logic of a frame: median, {slowest}", median, "ms", 0.2);
        }

        table.Add("autosave of a finished game, median", SoakBench.Autosave(50).Median, "ms", 5);
        var (first, last) = SoakBench.Memory(trips);
        table.Add("managed heap after one trip", first, "MiB");
        // Growth of a tenth plus 2 MiB is allowed: 40 MiB after the first trip sets a limit of 46.
        table.Add($"managed heap after 24 h and {trips} trips", last, "MiB", first * 1.1 + 2);

        using (var window = new WindowBench())
        {
            // Run comes first, since the launch, idle and memory figures below are its results.
            window.Run();
            // The last moment is the playable page, which alone carries a limit; the earlier ones
            // only show where the time went.
            foreach (var (moment, seconds) in window.Launch.SkipLast(1))
                table.Add($"  launch: {moment}", seconds, "s");
            table.Add("launch to a playable build page", window.Launch[^1].Seconds, "s", 2);
            table.Add("CPU, build page left alone 10 s", 100 * window.IdleShare, "% core", 10);
            table.Add("CPU, minimised", 100 * window.MinimisedShare, "% core", 1);
            table.Add("memory of the window, resident", window.ResidentMiB, "MiB", 260);
            table.Add("memory of the window, at its peak", window.PeakResidentMiB, "MiB", 260);
            table.Add("  of which not the rasteriser's code", window.ResidentOfOwnMiB, "MiB");

            LeaveEveryScreenAlone(window, table);
        }

        return Finish(table);
    }
}
