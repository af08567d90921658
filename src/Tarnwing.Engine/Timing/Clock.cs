namespace Tarnwing.Engine;

/// <summary>The run's time: frame time, scaled and real, and the calendar.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 1f / 50;
    public const float MaxDeltaTime = 1f / 3;

    /// <summary>Scaled seconds since the last frame; inside a physics step, the step's length.</summary>
    public static float DeltaTime => Frames.DeltaTime;

    public static float UnscaledDeltaTime => Frames.UnscaledDeltaTime;

    /// <summary>Scaled seconds since the run began.</summary>
    public static double Time => Frames.Time;

    /// <summary>Seconds of frames since the run began, whatever the time scale.</summary>
    public static double RealTime => Frames.RealTime;

    public static long FrameCount => Frames.FrameCount;

    public static float TimeScale
    {
        get => Frames.TimeScale;
        set => Frames.TimeScale = value;
    }

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    private static FrameClock Frames => Runtime.Current.Clock;

    private static TimeProvider Calendar => Runtime.Current.Options.Time;

    /// <summary>Completes on the main thread after that much real time, and never in the middle of a callback.</summary>
    public static Task Delay(TimeSpan span) => Frames.Delay(span);

    public static Task Delay(int milliseconds) => Delay(TimeSpan.FromMilliseconds(milliseconds));

    public static bool IsEveryNthFrame(int n) => FrameCount % n == 0;

    /// <summary>
    /// Asks for the next frame as soon as this one is done, rather than in the display's next turn: for work that goes
    /// a frame at a time, as the start-up does. The frames in between are drawn only now and then.
    /// </summary>
    public static void Hurry() => Frames.IsHurried = true;

    /// <summary>Tells the host whether the frame just played asked for the next one at once.</summary>
    public static bool TakeHurry()
    {
        var isHurried = Frames.IsHurried;
        Frames.IsHurried = false;
        return isHurried;
    }
}
