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
        var command = new Command("monkey", "Plays at random until something breaks.") { seeds, first, minutes };
        command.SetAction(given => Run(given.GetValue(first), given.GetValue(seeds), given.GetValue(minutes)));
        return command;
    }

    private static int Run(int first, int seeds, double minutes)
    {
        var failures = 0;
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(first, first + seeds, cores, seed =>
        {
            try
            {
                Monkey.Play(seed, minutes);
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"Seed {seed}: {fault.Message}");
            }
        });
        Console.WriteLine($"{seeds - failures} of {seeds} games of {minutes} minutes held.");
        return failures == 0 ? 0 : 1;
    }
}
