/*
 * Sets Display.RenderScale from the GPU time of newly timed frames, measured against the time a
 * frame has at DesiredFrameRate. Update derives the headroom, the share of that time left over,
 * and the trend, the growth since the last timing as a share of the same. Too little headroom
 * lowers the scale at once, while enough of it fills ScaleRaiseCounter until a small raise is due.
 * CurrentScaleFactor runs from 0 to 1 and is mapped to a render scale from 0.5 to 1.
 */
namespace Corvane.Framework;

/// <summary>Draws the world more coarsely at once when frames run late, and slowly finer when they don't.</summary>
public sealed class DynamicResolution : Component
{
    private const double MinScaleFactor = 0.5;
    private const double MaxScaleFactor = 1;
    private const int ScaleRaiseCounterLimit = 360;
    private const int ScaleRaiseCounterSmallIncrement = 3;
    private const int ScaleRaiseCounterBigIncrement = 10;
    private const double HeadroomThreshold = 0.06;
    private const double DeltaThreshold = 0.035;
    private const double ScaleIncreaseBasis = 0.035;
    private const double ScaleIncreaseSmallFactor = 0.25;
    private const double ScaleIncreaseBigFactor = 1;
    private const double ScaleHeadroomClampMin = 0.1;
    private const double ScaleHeadroomClampMax = 0.5;

    private double DesiredFrameRate = 30;
    private double CurrentScaleFactor = 1;
    private bool SystemEnabled = true;
    private bool PlatformSupported = true;
    private double GPUFrameTime;
    private double GPUTimeDelta;
    private int ScaleRaiseCounter;
    private uint FrameCount;
    private long TimedFrames;

    private double DesiredFrameTime => 1000 / DesiredFrameRate;

    public bool IsSupportedOnPlatform() => PlatformSupported;

    public bool IsEnabled() => SystemEnabled;

    /// <summary>
    /// Once Start has found no frame timer, this leaves the system off.
    /// </summary>
    public void Enable() => SystemEnabled = PlatformSupported;

    public void Disable()
    {
        SystemEnabled = false;
        ResetScale();
    }

    public double GetTargetFramerate() => DesiredFrameRate;

    public void SetTargetFramerate(double fps)
    {
        DesiredFrameRate = fps;
        ResetScale();
    }

    public void ResetScale() => SetScaleFactor(1);

    protected override void Start()
    {
        PlatformSupported = Display.FrameTimer is not null;
        // The &= keeps a Disable that was called before Start.
        SystemEnabled &= PlatformSupported;
    }

    protected override void Update()
    {
        if (!SystemEnabled)
            return;

        // A frame that was not drawn tells nothing new, and an idle page draws few. Left alone, the game draws a frame
        // a second that nobody waits for, and a new scale would only have the world drawn again, late or not.
        if (!ReadFrameStatistics() || Input.IsUnattended)
            return;

        // At 30 frames a second a frame has 33.3 ms, so 40 ms gives a headroom of -0.2 and 30 ms
        // gives 0.1.
        var headroom = (DesiredFrameTime - GPUFrameTime) / DesiredFrameTime;
        var trend = GPUTimeDelta / DesiredFrameTime;
        // A late frame lowers the factor by its overrun. One still in time lowers it too if the
        // same growth again would make it late: with a headroom of 0.1 and a trend of 0.15, the
        // factor drops by 0.15.
        if (headroom < 0)
            ChangeScale(headroom);
        else if (headroom < trend)
            ChangeScale(-trend);
        else
            CountTowardsRaise(headroom, trend);
    }

    protected override void OnDestroy() => ResetScale();

    private bool ReadFrameStatistics()
    {
        var timer = Display.FrameTimer;
        // The first call is skipped, and a timing whose TimedFrames has not moved is refused, so
        // that one measurement isn't counted twice.
        if (FrameCount++ == 0 || timer?.GpuMilliseconds is not { } latest || timer.TimedFrames == TimedFrames)
            return false;

        TimedFrames = timer.TimedFrames;
        // The first timing has nothing to be compared with, so the delta stays 0.
        if (GPUFrameTime != 0)
            GPUTimeDelta = latest - GPUFrameTime;
        GPUFrameTime = latest;
        return true;
    }

    private void CountTowardsRaise(double headroom, double trend)
    {
        // Falling times add 10, reaching the limit of 360 in 36 timings; steady ones with more
        // than 6% to spare add 3 and need 120. In other cases the count stands still.
        if (trend < 0)
            ScaleRaiseCounter += ScaleRaiseCounterBigIncrement;
        else if (headroom > HeadroomThreshold && trend < DeltaThreshold)
            ScaleRaiseCounter += ScaleRaiseCounterSmallIncrement;

        if (ScaleRaiseCounter < ScaleRaiseCounterLimit)
            return;

        // A headroom of 0.3 is halfway between the clamps, so plenty is 0.5, the lerp gives 0.625
        // and the factor rises by about 0.022.
        var spare = Math.Clamp(headroom, ScaleHeadroomClampMin, ScaleHeadroomClampMax) - ScaleHeadroomClampMin;
        var plenty = spare / (ScaleHeadroomClampMax - ScaleHeadroomClampMin);
        ChangeScale(ScaleIncreaseBasis * double.Lerp(ScaleIncreaseSmallFactor, ScaleIncreaseBigFactor, plenty));
    }

    private void ChangeScale(double by)
    {
        // A drop clears the count as well, so a raise has to be earned from zero after it.
        ScaleRaiseCounter = 0;
        SetScaleFactor(CurrentScaleFactor + by);
    }

    private void SetScaleFactor(double factor)
    {
        // Clamped first, so that steps past either end don't pile up; a factor of 0.8 then gives a
        // render scale of 0.9.
        CurrentScaleFactor = Math.Clamp(factor, 0, 1);
        Display.RenderScale = (float)double.Lerp(MinScaleFactor, MaxScaleFactor, CurrentScaleFactor);
    }
}
