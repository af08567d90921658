/*
 * Builds a console command that plays several whole games in parallel, one without a reset and one
 * for each usable reset point, then checks their timings. Run gives each game a slot in two
 * arrays, one for its log and one for its fault, and afterwards feeds the logs to a PaceTable. The
 * game without a reset is the baseline, so no table is printed if it breaks.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Tarnwing.Piloting;

/// <summary>"pace": plays whole games as a sensible player, prints when each moment came, and fails on one that is off.</summary>
internal static class PaceCommand
{
    public static Command Create()
    {
        var aircraft = new Option<int>("--aircraft")
        {
            Description = "Stops once that many aircraft are complete.",
            DefaultValueFactory = _ => 6,
        };
        var resets = new Option<int[]>("--prestige-after")
        {
            Description = "Also plays a game for each number given, resetting once when that many aircraft are complete.",
            DefaultValueFactory = _ => [2, 3, 4],
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("pace", "Plays whole games without ads and checks the balance.") { aircraft, resets };
        command.SetAction(given => Run(given.GetValue(aircraft), given.GetValue(resets) ?? []));
        return command;
    }

    private static int Run(int aircraft, int[] resets)
    {
        var watch = Stopwatch.StartNew();
        // Plan 0 means no reset and must stay first, as logs[0] is read as the baseline. A reset
        // at or past the target would never come, since play ends there: with 3 aircraft, 2, 3 and
        // 4 leave only [0, 2].
        int[] plans = [0, .. resets.Where(after => after > 0 && after < aircraft)];
        var logs = new PaceLog?[plans.Length];
        var faults = new string?[plans.Length];
        Parallel.For(0, plans.Length, game =>
        {
            try
            {
                // Each game writes only at its own index, so the arrays need no lock.
                logs[game] = SensiblePlayer.PlayNew(plans[game], aircraft);
            }
            catch (Exception fault)
            {
                faults[game] = fault.Message;
            }
        });

        foreach (var (plan, fault) in plans.Zip(faults).Where(pair => pair.Second is not null))
            Console.Error.WriteLine($"The game {Describe(plan)} broke: {fault}");
        if (logs[0] is not { } plain)
            return 1;

        var table = new PaceTable(plain, aircraft);
        foreach (var (plan, log) in plans.Zip(logs).Skip(1))
        {
            if (log is not null)
                table.AddReset(plan, log);
        }

        Console.WriteLine(table.Print());
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Played in {watch.Elapsed.TotalSeconds:0} s."));
        // A broken reset game is missing from the table, so the faults are checked too; otherwise
        // the command could succeed without it.
        return table.Holds && faults.All(fault => fault is null) ? 0 : 1;
    }

    private static string Describe(int plan) => plan == 0 ? "without a reset" : $"with a reset after aircraft {plan}";
}
