using System.Diagnostics;

namespace Tarnwing.Piloting;

/// <summary>A calendar that moves only when told to. It is two hours ahead of UTC, so that mixing the two shows.</summary>
public sealed class ManualTime : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Tarn", TimeSpan.FromHours(2), "Tarn", "Tarn");

    private Func<DateTimeOffset>? following;

    public override DateTimeOffset GetUtcNow() => following?.Invoke() ?? UtcNow;

    /// <summary>Moves with the wall clock while <paramref name="action"/> runs, as a window's calendar does.</summary>
    public void Following(Action action)
    {
        var (from, clock) = (UtcNow, Stopwatch.StartNew());
        following = () => from + clock.Elapsed;
        try
        {
            action();
        }
        finally
        {
            UtcNow = following();
            following = null;
        }
    }
}
