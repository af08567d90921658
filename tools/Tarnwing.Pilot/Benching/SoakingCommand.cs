using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Tarnwing.Desktop;

namespace Tarnwing.Piloting;

/// <summary>
/// "soaking": plays a returning player's game in a real window for a long while, clicking about twice a second through
/// the hangar, the build rows, the pages and popups, and says each minute what holds its memory.
/// </summary>
internal static class SoakingCommand
{
    /// <summary>Each click is followed by as long in the window as a player who clicks twice a second gives it.</summary>
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.5);

    private static readonly string[] Round =
    [
        "tap", "fuselage/buy", "engine/buy", "tap", "multiplier", "close", "tab_vehicles", "next", "tab_store", "tap",
        "tab_build", "settings", "close", "wings/buy", "autoclicker", "close", "tap", "tab_campaign", "tab_build", "info",
        "close",
    ];

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { DefaultValueFactory = _ => 30 };
        var command = new Command("soaking", "Clicks through the game in the window, and says what holds its memory.")
        {
            minutes,
        };
        command.Hidden = true;
        command.SetAction(given => Run(TimeSpan.FromMinutes(given.GetValue(minutes))));
        return command;
    }

    private static void Run(TimeSpan span)
    {
        using var showcase = new Showcase();
        using var game = Pilot.Start(Saves.Midgame).DismissGreetings();
        var (clock, minutesSaid, allocations) = (Stopwatch.StartNew(), -1, Allocations.Now);
        for (var click = 0; clock.Elapsed < span; click++)
        {
            if (game.CanClick(Round[click % Round.Length]))
                game.Click(Round[click % Round.Length]);
            game.Time.Following(() => showcase.Show(BetweenClicks));

            if (minutesSaid < 0)
                MemoryOwners.Read(showcase).Print(Console.Out, "at the start");
            if ((int)clock.Elapsed.TotalMinutes > minutesSaid)
                allocations = Say(minutesSaid = (int)clock.Elapsed.TotalMinutes, showcase, allocations);
        }

        if (minutesSaid < (int)span.TotalMinutes)
            Say(span.TotalMinutes, showcase, allocations);
        MemoryOwners.Read(showcase).Print(Console.Out, "at the end");
    }

    /// <summary>Prints the owners' figures and what the game allocated since <paramref name="before"/>, and returns that tally.</summary>
    private static Allocations Say(double minute, Showcase showcase, Allocations before)
    {
        var now = Allocations.Now;
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"soaked {minute:0} min: {MemoryOwners.Read(showcase)}, {now.MiB - before.MiB:0} MiB allocated in {now.Collections - before.Collections} collections"));
        return now;
    }

    /// <summary>What the managed heap was given and how often its youngest generation was collected, since the start.</summary>
    private readonly record struct Allocations(double MiB, int Collections)
    {
        public static Allocations Now => new(GC.GetTotalAllocatedBytes() / (double)(1 << 20), GC.CollectionCount(0));
    }
}
