/*
 * Builds a console command that plays one random game per consecutive seed, several at a time, and
 * turns the outcome into an exit code. Create hands the parsed options to Run, which calls
 * Monkey.Play for each seed and counts a game as broken when that call throws. Games that finish
 * return what they missed, and Run intersects those results under a lock.
 */
using System.CommandLine;

namespace Tarnwing.Piloting;

/// <summary>"monkey": plays many games at random, and names the seed of each that breaks.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many games.", DefaultValueFactory = _ => 10 };
        var first = new Option<int>("--first") { Description = "The seed of the first.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Of each.", DefaultValueFactory = _ => 10 };
        var parallel = new Option<int>("--parallel")
        {
            Description = "How many games at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var command = new Command("monkey", "Plays at random until something breaks.") { seeds, first, minutes, parallel };
        command.SetAction(given => Run(
            given.GetValue(first), given.GetValue(seeds), given.GetValue(minutes), given.GetValue(parallel)));
        return command;
    }

    private static int Run(int first, int seeds, double minutes, int parallel)
    {
        var failures = 0;
        HashSet<string>? unreached = null;
        // MaxDegreeOfParallelism rejects 0 and reads -1 as unlimited, so anything below 1 becomes
        // one game at a time.
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(parallel, 1) };
        // The upper bound is exclusive: first 1 and seeds 10 play seeds 1 to 10.
        Parallel.For(first, first + seeds, cores, seed =>
        {
            try
            {
                var missed = Monkey.Play(seed, minutes);
                lock (cores)
                {
                    // The first game to finish fills the set and later ones only shrink it: {A, B}
                    // then {B, C} leaves {B}.
                    unreached ??= [.. missed];
                    unreached.IntersectWith(missed);
                }
            }
            catch (Exception fault)
            {
                // Catching inside the loop body lets the other seeds play on; the count is atomic
                // because this runs outside the lock.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"Seed {seed} broke the game (again: monkey --first {seed} --seeds 1 --minutes {minutes}):");
                Console.Error.WriteLine(fault);
            }
        });

        if (unreached is { Count: > 0 })
            Console.WriteLine($"No game reached {string.Join(", ", unreached.Order())}.");
        Console.WriteLine($"{seeds - failures} of {seeds} games of {minutes} minutes held.");
        return failures == 0 ? 0 : 1;
    }
}
