/*
 * Hands the command line to the one subcommand it names and returns that command's result as the
 * process's exit code.
 */
using System.CommandLine;
using Tarnwing.Piloting;

var pilot = new RootCommand("Plays Tarnwing by pointer, on a clock of its own.")
{
    EchoCommand.Create(),
    TourCommand.Create(),
    MonkeyCommand.Create(),
    PaceCommand.Create(),
    BenchCommand.Create(),
    PlayableCommand.Create(),
    ReturningCommand.Create(),
    RestingCommand.Create(),
    SoakingCommand.Create(),
};
return pilot.Parse(args).Invoke();
