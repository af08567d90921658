using System.CommandLine;

namespace Tarnwing.Piloting;

/// <summary>"returning": the data folder of a player who comes back to a game in the middle, for a real window to open.</summary>
public static class ReturningCommand
{
    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "The folder to write, empty or new", Required = true };
        var command = new Command("returning", "Writes the save of a game in the middle, left a minute ago.") { dataFolder };
        command.SetAction(line => Write(line.GetRequiredValue(dataFolder)));
        return command;
    }

    /// <summary>
    /// A game in the middle, saved a minute ago: too short an absence for the offline popup, so that the build page
    /// opens as it was left. Its aircraft has earned a timed offer, which opens over the page 10 s after the hangar, as
    /// it does at each start until its window ends.
    /// </summary>
    public static void Write(string into)
    {
        var aMinuteAgo = new ManualTime { UtcNow = DateTimeOffset.UtcNow.AddMinutes(-1) };
        using var game = Pilot.Start(Saves.Midgame, options => options with { Time = aMinuteAgo });
        game.Reopen();
        Copy(game.DataFolder, into);
    }

    /// <summary>Copies every file of a data folder into another, empty or new.</summary>
    public static void Copy(string from, string into)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(into, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
