/*
 * Checks how the render scale follows the time that frames take on the GPU. The fixture is itself
 * the frame timer: Play sets a time, counts one more timed frame and steps the sandbox, so the
 * component sees the times a test chooses. Stepping the sandbox without Play stands for frames
 * that were not drawn.
 */
namespace Tarnwing.Tests.Game;

public sealed class DynamicResolutionTests : IDisposable, IFrameTimer
{
    private readonly Sandbox run = new();

    public DynamicResolutionTests()
    {
        // The timer is in place before the component is spawned and takes its first step.
        Display.FrameTimer = this;
        Resolution = run.Spawn(new DynamicResolution());
        run.Step();
    }

    public double? GpuMilliseconds { get; private set; }

    public double CpuMilliseconds => 0;

    public long TimedFrames { get; private set; }

    private DynamicResolution Resolution { get; }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(new[] { 10d, 12 }, 1)]
    [InlineData(new[] { 40d }, 0.9)]
    [InlineData(new[] { 20d, 30 }, 0.85)]
    [InlineData(new[] { 500d, 500 }, 0.5)]
    public void A_late_frame_or_one_heading_that_way_lowers_the_scale_at_once(double[] frameTimes, double scale)
    {
        Play(frameTimes);

        Assert.Equal(scale, Display.RenderScale, 4);
    }

    [Theory]
    [InlineData(0.01, 36)]
    [InlineData(0, 118)]
    public void The_scale_rises_one_step_after_a_run_of_good_frames(double gainEachFrame, int frames)
    {
        // One late frame brings the scale to 0.9. Then frames - 1 good frames must leave it there,
        // and the single frame after them must raise it, which fixes the exact length of the run.
        // Times that keep falling need 36 frames, level ones 118.
        Play([40, .. Enumerable.Range(0, frames - 1).Select(frame => 10 - frame * gainEachFrame)]);
        var early = Display.RenderScale;
        Play([5]);

        Assert.Equal(0.9, early, 4);
        Assert.Equal(0.9175, Display.RenderScale, 4);
    }

    [Fact]
    public void Frames_that_were_not_drawn_leave_the_scale_as_it_is()
    {
        Play([40]);
        // GpuMilliseconds keeps its last value during these steps while TimedFrames stands still.
        // 600 steps are far more than the 118 good frames that would raise the scale.
        run.Step(frames: 600);
        Play([10]);
        run.Step(frames: 600);

        Assert.Equal(0.9, Display.RenderScale, 4);
    }

    [Fact]
    public void Left_alone_it_keeps_the_scale_whatever_its_few_frames_take_and_heeds_them_once_the_player_is_back()
    {
        run.Run(5);
        Play([40, 500]);
        Assert.Equal(1, Display.RenderScale);

        Input.Push(new InputEvent.Move(Vector2.Zero));
        Play([40]);
        // One frame of 40 gives the same 0.9 as it does from a fresh start, so the ignored frames
        // left no trace.
        Assert.Equal(0.9, Display.RenderScale, 4);
    }

    [Fact]
    public void Over_a_flight_that_the_player_watches_without_a_touch_it_heeds_late_frames()
    {
        run.Run(5);
        // Five seconds without input would otherwise make the component ignore late frames, as in
        // the test above.
        Input.Watch();
        Play([40]);

        Assert.Equal(0.9, Display.RenderScale, 4);
    }

    [Fact]
    public void Switched_off_it_gives_the_full_scale_back_and_keeps_it()
    {
        Play([40]);
        Resolution.Disable();
        Play([40]);

        Assert.Equal(1, Display.RenderScale);
    }

    private void Play(double[] frameTimes)
    {
        foreach (var frameTime in frameTimes)
        {
            GpuMilliseconds = frameTime;
            // The count is what marks a new measurement, so it has to rise even when the same time
            // comes twice.
            TimedFrames++;
            run.Step();
        }
    }
}
