using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Tarnwing.Desktop;

namespace Tarnwing.Piloting;

/// <summary>
/// "resting": walks legs of the tour and, at each of its screens, leaves the game alone in a real window, then says
/// what that costs: a line of <see cref="Said"/>, the screen, the share of a core, the resident MiB, frames a second,
/// the MiB of the managed heap and of the drawing library's cache, and the seconds timed.
/// </summary>
internal static class RestingCommand
{
    public const string Said = "rested";

    /// <summary>As long as a player who has stopped would take to be left alone, and then as long again to be timed.</summary>
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    public static readonly TimeSpan Sampling = TimeSpan.FromSeconds(10);

    /// <summary>Long enough to tell a world that moves by itself, as in a flight, which is no screen left alone.</summary>
    private const int FramesWatched = 30;

    /// <summary>How long a world behind a page or a popup may take to come to rest, as a last blast dies away.</summary>
    private const int MostFramesWatched = 300;

    /// <summary>
    /// The build page of the player whom <see cref="ReturningCommand"/> writes, reached as the game's own window reaches
    /// it: from a folder of that player's, on the real clock, where the timed offer that the player has earned opens
    /// 10 s in and the back key closes it.
    /// </summary>
    public const string Returning = "returning";

    public static Command Create()
    {
        var legs = new Option<string[]>("--legs") { AllowMultipleArgumentsPerToken = true };
        legs.AcceptOnlyFromAmong([.. Tour.Legs.Keys]);
        var returning = new Option<DirectoryInfo?>("--" + Returning)
        {
            Description = "First leave alone the build page of the returning player whose folder this is (a copy of one "
                + "that \"returning\" wrote), to set beside the game's own window on that folder.",
        };
        var owners = new Option<bool>("--owners")
        {
            Description = "After each screen, say also what holds the memory, as the soak does.",
        };
        var command = new Command("resting", "Leaves each screen of the tour alone in the window, and says what it costs.")
        {
            legs, returning, owners,
        };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetValue(legs) ?? [], given.GetValue(returning), given.GetValue(owners)));
        return command;
    }

    private static int Run(string[] legs, DirectoryInfo? returning, bool owners)
    {
        using var showcase = new Showcase();
        void RestAt(string screen, TimeSpan? lasting)
        {
            if (Rest(showcase, screen, lasting) && owners)
                Console.WriteLine($"  {MemoryOwners.Read(showcase)}");
        }

        if (returning is not null)
        {
            using var game = Return(returning.FullName);
            RestAt(Returning, lasting: null);
        }

        var tour = new Tour("en", RestAt);
        foreach (var leg in legs)
            tour.Walk(leg);

        foreach (var fault in tour.Faults)
            Console.Error.WriteLine(fault);
        return tour.Faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Opens the folder as the game's own window does, meeting what that window meets, and closes the timed offer with
    /// the back key once it has opened, as a player would.
    /// </summary>
    private static Pilot Return(string folder)
    {
        var game = Pilot.Launch(adjust: options => options with { DataFolder = folder, Time = TimeProvider.System });
        try
        {
            (game.MeetsOffers, game.MeetsInterstitials) = (true, true);
            game.FinishLoading().RunUntil(() => game.OpenPopup == PopupIds.OfferBanner);
            game.Escape().RunUntil(() => game.OpenPopup == null && game.OpenPage == PageIds.Build);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Leaves the screen alone in the window and says what it cost. A screen that gives way by itself within
    /// <paramref name="lasting"/> is left alone for a quarter of what remains and timed for half, well before it goes.
    /// </summary>
    /// <returns>Whether the screen was left alone: a flight, whose world never rests, is not.</returns>
    private static bool Rest(Showcase showcase, string screen, TimeSpan? lasting)
    {
        var run = Sandbox.Running;
        if (!Settles(run, lasting is null))
            return false;

        var left = lasting - TimeSpan.FromSeconds(FramesWatched * Sandbox.FrameTime);
        var (settling, sampling) = left is { } time ? (time / 4, time / 2) : (Settling, Sampling);
        run.Time.Following(() =>
        {
            showcase.Show(settling);
            var (framesBefore, processor, clock) = (showcase.FramesDrawn, ProcessorTime, Stopwatch.StartNew());
            showcase.Show(sampling);
            var share = (ProcessorTime - processor) / clock.Elapsed;
            var framesPerSecond = (showcase.FramesDrawn - framesBefore) / clock.Elapsed.TotalSeconds;
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture, $"{Said} {screen} {100 * share:0.0} {ResidentMiB:0.0} {framesPerSecond:0.0} {HeapMiB:0.0} {showcase.CachedMiB:0.0} {sampling.TotalSeconds:0.0}"));
        });
        return true;
    }

    /// <summary>
    /// Whether the world has come to rest. A flight's never does, and is no screen left alone; behind a page or a popup,
    /// the gem store's over a stage among them, it may take a while, as the last blast of a stage dies away, and the
    /// screen is left alone however it ends.
    /// </summary>
    /// <param name="mayWait">False when the screen gives way by itself, whose time the waiting would take.</param>
    private static bool Settles(Sandbox run, bool mayWait)
    {
        var isFlight = run is Pilot { OpenPopup: null } && !Sight.Shows(PageIds.StoreBuyMore)
            && SceneManager.AllComponents<StageControllerBase>().Any();
        var (still, watched) = (0, 0);
        while (still < FramesWatched && (watched < FramesWatched || (!isFlight && mayWait && watched < MostFramesWatched)))
        {
            var world = World.Version;
            run.Step();
            (still, watched) = (World.Version == world ? still + 1 : 0, watched + 1);
        }

        return still == FramesWatched || !isFlight;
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
