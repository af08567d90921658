namespace Corvane.Framework;

/// <summary>Counts a label down. It follows the calendar, so neither a pause nor a slow frame puts it behind.</summary>
public static class Countdown
{
    /// <summary>"01:02:03"; the hours go on past a day.</summary>
    public static string HoursMinutesSeconds(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left:mm':'ss}";

    /// <summary>"02m03s", within the hour.</summary>
    public static string MinutesSeconds(TimeSpan left) => $"{left.Minutes:D2}m{left.Seconds:D2}s";

    /// <summary>Writes the seconds left as they change, and calls <paramref name="ended"/> at zero.</summary>
    /// <remarks>A hidden label is left alone, and is right again in the frame in which it shows.</remarks>
    public static Routine CountDown(
        this Component owner,
        Label label,
        Func<TimeSpan> timeLeft,
        Func<TimeSpan, string> format,
        Action? ended = null)
    {
        return owner.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            long? shown = null;
            for (var left = timeLeft(); left > TimeSpan.Zero; left = timeLeft())
            {
                var seconds = SecondsShown(left);
                if (shown is null || (seconds != shown && label.IsShown))
                    (shown, label.Text) = (seconds, format(TimeSpan.FromSeconds(seconds)));
                yield return Wait.NextFrame;
            }

            ended?.Invoke();
        }
    }

    /// <summary>
    /// The whole seconds left, counted on the calendar's own seconds, so that every countdown turns in the same frame
    /// and a page that shows several is drawn once a second. It says no more than a countdown rounded up would, no whole
    /// second less than is left, and never none before the end.
    /// </summary>
    private static long SecondsShown(TimeSpan left)
    {
        var now = Clock.UtcNow.Ticks;
        return Math.Max(1, (now + left.Ticks) / TimeSpan.TicksPerSecond - now / TimeSpan.TicksPerSecond);
    }
}
