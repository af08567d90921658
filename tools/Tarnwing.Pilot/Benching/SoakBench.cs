using System.Diagnostics;

namespace Tarnwing.Piloting;

/// <summary>Plays a long day, to show whether the game's memory keeps growing, and times the autosave of a late game.</summary>
internal static class SoakBench
{
    private static readonly TimeSpan Day = TimeSpan.FromHours(24);
    private static readonly GameMode[] Minigames = [.. Stretch.MinigameModes];

    /// <summary>The managed heap after the first trip and after the last, in MiB, with the day run on between trips.</summary>
    public static (double First, double Last) Memory(int trips)
    {
        using var game = Pilot.Start(Saves.Finished).DismissGreetings();
        game.WaitsForNetwork = false;
        Trip(game, 0);
        var first = Heap();

        // The hours pass a minute to a frame, so that every timer and window of the store goes by.
        var minutesBetweenTrips = (int)(Day.TotalMinutes / trips);
        for (var trip = 1; trip <= trips; trip++)
        {
            game.Step(minutesBetweenTrips, frameTime: 60);
            Trip(game, trip);
        }

        return (first, Heap());
    }

    /// <summary>Milliseconds for each of a row of saves of a game with every aircraft complete.</summary>
    public static Timings Autosave(int saves)
    {
        using var game = Pilot.Start(Saves.Finished).DismissGreetings();
        var times = new List<double>();
        for (var save = -5; save < saves; save++)
        {
            var began = Stopwatch.GetTimestamp();
            game.Game.Save.SaveGame();
            if (save >= 0)
                times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return new Timings(times);
    }

    private static void Trip(Pilot game, int trip)
    {
        game.EnterMinigame(Minigames[trip % Minigames.Length]).Wait(3);
        game.Release().Click("home").FinishLoading().DismissGreetings();
    }

    private static double Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
    }
}
