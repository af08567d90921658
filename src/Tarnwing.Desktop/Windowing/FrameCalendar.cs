namespace Tarnwing.Desktop;

/// <summary>
/// The date and time as of the latest frame. It stands still between frames, so a sleep that is noticed only on waking
/// can still be told to the game as a pause that began when the machine dozed off.
/// </summary>
internal sealed class FrameCalendar(TimeProvider wall) : TimeProvider
{
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    private DateTimeOffset now = wall.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Moves on to the present, unless that is so far off that the machine must have slept.</summary>
    public bool TryTick()
    {
        var present = wall.GetUtcNow();
        if (present - now > LongestFrame)
            return false;

        now = present;
        return true;
    }

    public void CatchUp() => now = wall.GetUtcNow();
}
