namespace Tarnwing.Engine;

/// <summary>The counters behind <see cref="Clock"/>, moved on by the run.</summary>
internal sealed class FrameClock
{
    private readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> delays = new();
    private long delayCount;
    private float fixedTimeOwed;
    private float frameDeltaTime;

    public float TimeScale { get; set; } = 1;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public long FrameCount { get; private set; }
    public bool IsInFixedStep { get; private set; }
    public bool IsHurried { get; set; }

    public void Advance(float realSeconds)
    {
        FrameCount++;
        RealTime += realSeconds;
        UnscaledDeltaTime = Math.Min(realSeconds, Clock.MaxDeltaTime);
        DeltaTime = frameDeltaTime = UnscaledDeltaTime * TimeScale;
        Time += DeltaTime;
        fixedTimeOwed += DeltaTime;
    }

    /// <summary>How far the frame has got from the last physics step to the next, from 0 to 1.</summary>
    public float FixedStepFraction => fixedTimeOwed / Clock.FixedDeltaTime;

    public bool BeginFixedStep()
    {
        if (fixedTimeOwed < Clock.FixedDeltaTime)
            return false;

        fixedTimeOwed -= Clock.FixedDeltaTime;
        (DeltaTime, IsInFixedStep) = (Clock.FixedDeltaTime, true);
        return true;
    }

    public void EndFixedStep() => (DeltaTime, IsInFixedStep) = (frameDeltaTime, false);

    public Task Delay(TimeSpan span)
    {
        var delay = new TaskCompletionSource();
        delays.Enqueue(delay, (RealTime + span.TotalSeconds, delayCount++));
        return delay.Task;
    }

    public void FinishDelays()
    {
        // A delay begun by one of these continuations waits for the next frame, however short it is.
        var begunBefore = delayCount;
        while (delays.TryPeek(out _, out var next) && next.Due <= RealTime && next.Order < begunBefore)
            delays.Dequeue().SetResult();
    }
}
