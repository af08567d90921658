/*
 * Holds the conditions that Routine checks through IsOver on each pass. Fields left unset are zero
 * or null and hold nothing up.
 */
namespace Tarnwing.Engine;

/// <summary>What a routine yields: the moment at which it goes on.</summary>
public readonly struct Wait
{
    private long Frame { get; init; }
    private double Time { get; init; }
    private double RealTime { get; init; }
    private Func<bool>? Condition { get; init; }
    private bool AtEndOfFrame { get; init; }

    public static Wait NextFrame => new() { Frame = Clock.FrameCount + 1 };

    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    /// <summary>
    /// Built on NextFrame, so even Seconds(0) waits one frame.
    /// </summary>
    public static Wait Seconds(float seconds) => NextFrame with { Time = Clock.Time + seconds };

    public static Wait RealSeconds(float seconds) => NextFrame with { RealTime = Clock.RealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>
    /// The pass must match, so an ordinary wait never ends in the end-of-frame pass; Condition runs
    /// last, only once the rest hold.
    /// </summary>
    internal bool IsOver(bool atEndOfFrame) =>
        atEndOfFrame == AtEndOfFrame
        && Clock.FrameCount >= Frame
        && Clock.Time >= Time
        && Clock.RealTime >= RealTime
        && (Condition is null || Condition());
}
