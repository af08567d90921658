/*
 * Increase and Decrease move one stored scale by a tenth and pass it to SetScale. That method
 * turns off the automatic scale, writes the limited value to the display, samples the frame timer
 * and rewrites the label, in that order. Start fills the label with scale and resolution alone, as
 * no timing has been read by then.
 */
namespace Corvane.Screens;

/// <summary>Sets the world's render scale by hand, and shows what a frame then costs.</summary>
public sealed class DynamicResolutionSetter(Label screenText) : Component
{
    private const float MinScale = 0.5f;
    private const float MaxScale = 1;
    private const float ScaleIncrement = 0.1f;
    private const int kNumFrameTimings = 2;

    private float scale = 1;
    private uint m_frameCount;
    private double m_gpuFrameTime;
    private double m_cpuFrameTime;

    private string ScaleText
    {
        get
        {
            var pixels = Display.Size * Display.PixelsPerUnit * Display.RenderScale;
            return $"Scale: {scale:F3}x{scale:F3}\nResolution: {MathF.Ceiling(pixels.X)}x{MathF.Ceiling(pixels.Y)}\n";
        }
    }

    public void Increase() => SetScale(scale + ScaleIncrement);

    public void Decrease() => SetScale(scale - ScaleIncrement);

    protected override void Start() => screenText.Text = ScaleText;

    private void SetScale(float wanted)
    {
        // Left on, the automatic scale would undo the choice within seconds.
        SceneManager.AllComponents<DynamicResolution>().FirstOrDefault()?.Disable();
        // Rounding to two decimals stops repeated float steps from drifting. At 1, Increase asks
        // for 1.1 and is held at 1; at 0.5, Decrease asks for 0.4 and stays at 0.5.
        Display.RenderScale = scale = Math.Clamp(MathF.Round(wanted, 2), MinScale, MaxScale);
        ReadFrameTimings();
        screenText.Text = $"{ScaleText}ScaleFactor: {Display.RenderScale:F3}x{Display.RenderScale:F3}\n"
            + $"GPU: {m_gpuFrameTime:F3} CPU: {m_cpuFrameTime:F3}";
    }

    /// <summary>
    /// The count rises once per scale change, not per rendered frame. The first two changes return
    /// early and leave the timings at 0; from the third on, a missing GPU or CPU value keeps the
    /// previous pair.
    /// </summary>
    private void ReadFrameTimings()
    {
        if (++m_frameCount <= kNumFrameTimings)
            return;

        if (Display.FrameTimer is { GpuMilliseconds: { } gpu, CpuMilliseconds: { } cpu })
            (m_gpuFrameTime, m_cpuFrameTime) = (gpu, cpu);
        else
            Log.Info($"Skipping frame {m_frameCount}, didn't get enough frame timings.");
    }
}
