using static System.FormattableString;

namespace Tarnwing.Piloting;

/// <summary>When each moment of a game came, in seconds of play.</summary>
public sealed class PaceLog
{
    /// <summary>A game that takes longer than this has gone wrong.</summary>
    public const double LongestGame = 80 * 3600;

    private const double FirstHour = 3600;

    private readonly List<string> flights = [];

    public bool TutorialPaid { get; private set; }

    public string TutorialChange { get; private set; } = "";

    public double? CampaignUnlock { get; private set; }

    /// <summary>When each aircraft was complete, by its place; after a reset, only the run since counts.</summary>
    public SortedDictionary<int, double> Completed { get; } = [];

    /// <summary>Stages won by the time the second aircraft was paid for, which it is as soon as it can be.</summary>
    public int? WinsToSecond { get; private set; }

    public double LongestWait { get; private set; }

    public double LongestWaitAt { get; private set; }

    public double? ResetAt { get; private set; }

    public float Multiplier { get; private set; } = 1;

    public int Wins { get; private set; }

    public int Defeats { get; private set; }

    public double ShortestWin { get; private set; } = double.PositiveInfinity;

    public double LongestWin { get; private set; }

    public int Boosts { get; private set; }

    public int Warps { get; private set; }

    public IReadOnlyList<string> Flights => flights;

    public static string Time(double seconds) => seconds switch
    {
        < 120 => Invariant($"{seconds:0} s"),
        < 7200 => Invariant($"{seconds / 60:0.0} min"),
        _ => Invariant($"{seconds / 3600:0.00} h"),
    };

    /// <summary>The tutorial is paid for when both its purchases went through at once, from the starting SC.</summary>
    public void Tutorial(IdleNumber before, IdleNumber after, bool paid, double at)
    {
        TutorialPaid = paid && at < 60;
        TutorialChange = $"{before} SC, {after} SC left";
    }

    public void CampaignUnlocked(double at) => CampaignUnlock ??= at;

    public void Flew(GameMode mode, bool won, double seconds, IdleNumber medals, double at)
    {
        (Wins, Defeats) = won ? (Wins + 1, Defeats) : (Wins, Defeats + 1);
        if (won)
            (ShortestWin, LongestWin) = (Math.Min(ShortestWin, seconds), Math.Max(LongestWin, seconds));
        var minigame = mode switch
        {
            GameMode.MISSILE_MINIGAME => "missile",
            GameMode.DOGFIGHT_MINIGAME => "dogfight",
            _ => "rings",
        };
        flights.Add(Invariant($"{Time(at)}: {minigame} {(won ? "won" : "lost")} in {seconds:0} s, +{medals} AC"));
    }

    public void Boosted() => Boosts++;

    public void Warped() => Warps++;

    public void Bought(int aircraft)
    {
        if (aircraft == 1 && ResetAt is null)
            WinsToSecond ??= Wins;
    }

    public void Reset(float multiplier, double at)
    {
        (ResetAt, Multiplier) = (at, multiplier);
        Completed.Clear();
    }

    /// <summary>A wait that began in the first hour and ended with a purchase.</summary>
    public void Waited(double since, double now)
    {
        if (since < FirstHour && now - since > LongestWait)
            (LongestWait, LongestWaitAt) = (now - since, since);
    }

    public void Complete(int aircraft, double at) => Completed.TryAdd(aircraft, at);
}

internal static class Amounts
{
    public static double ToDouble(this IdleNumber amount) => amount.value * Math.Pow(10, amount.exp);
}
