using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Tarnwing.Desktop;

namespace Tarnwing.Piloting;

/// <summary>
/// "resting": walks legs of the tour and, at each of its screens, leaves the game alone in a real window, then says
/// what that costs: a line of <see cref="Said"/>, the screen, the share of a core, the resident MiB, frames a second, and
/// the MiB of the managed heap and of the drawing library's cache.
/// </summary>
internal static class RestingCommand
{
    public const string Said = "rested";

    /// <summary>As long as a player who has stopped would take to be left alone, and then as long again to be timed.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan Sampling = TimeSpan.FromSeconds(10);

    /// <summary>Long enough to tell a world that moves by itself, as in a flight, which is no screen left alone.</summary>
    private const int FramesWatched = 30;

    public static Command Create()
    {
        var legs = new Option<string[]>("--legs") { Required = true, AllowMultipleArgumentsPerToken = true };
        legs.AcceptOnlyFromAmong([.. Tour.Legs.Keys]);
        var command = new Command("resting", "Leaves each screen of the tour alone in the window, and says what it costs.")
        {
            legs,
        };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetRequiredValue(legs)));
        return command;
    }

    private static int Run(string[] legs)
    {
        using var showcase = new Showcase();
        var tour = new Tour("en", screen => Rest(showcase, screen));
        foreach (var leg in legs)
            tour.Walk(leg);

        foreach (var fault in tour.Faults)
            Console.Error.WriteLine(fault);
        return tour.Faults.Count == 0 ? 0 : 1;
    }

    private static void Rest(Showcase showcase, string screen)
    {
        var run = Sandbox.Running;
        var world = World.Version;
        run.Step(FramesWatched);
        if (World.Version != world)
            return;

        run.Time.Following(() =>
        {
            showcase.Show(Settling);
            var (framesBefore, processor, clock) = (showcase.FramesDrawn, ProcessorTime, Stopwatch.StartNew());
            showcase.Show(Sampling);
            var share = (ProcessorTime - processor) / clock.Elapsed;
            var framesPerSecond = (showcase.FramesDrawn - framesBefore) / clock.Elapsed.TotalSeconds;
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture, $"{Said} {screen} {100 * share:0.0} {ResidentMiB:0} {framesPerSecond:0.0} {HeapMiB:0.0} {showcase.CachedMiB:0.0}"));
        });
    }

    private static TimeSpan ProcessorTime
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime;
        }
    }

    private static double HeapMiB => GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024);

    private static double ResidentMiB
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.WorkingSet64 / (1024.0 * 1024);
        }
    }
}
