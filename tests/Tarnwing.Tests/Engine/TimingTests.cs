/*
 * Checks how game time drives physics, waits, tweens, delays and tasks. Each test gets a fresh
 * probe, which owns the routines and tweens, and moves time on by stepping the sandbox. The probe
 * also notes its own callbacks in the heard list, so tests about other events either keep a
 * separate list or search or clear this one.
 */
namespace Tarnwing.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly Sandbox run = new();
    private readonly List<string> heard = [];
    private readonly Probe probe;

    public TimingTests() => probe = run.Spawn(new Probe("a", heard));

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(60, 1.01f / 60, 50)]
    [InlineData(1, 10f, 16)]
    public void Physics_steps_fifty_times_a_second_but_never_makes_up_for_a_stall(int frames, float each, int steps)
    {
        run.Step(frames, each);

        // Sixty frames make 1.01 seconds and so 50 steps of 0.02, the extra hundredth guarding
        // against rounding. One frame of ten seconds would need 500 steps but gets only 16.
        Assert.Equal(steps, heard.Count(callback => callback == "a.Fixed"));
    }

    [Fact]
    public void Stopped_time_holds_scaled_waits_and_tweens_but_not_real_ones()
    {
        var done = new List<string>();
        Clock.TimeScale = 0;
        probe.After(1, () => done.Add("wait"));
        probe.After(Wait.RealSeconds(1), () => done.Add("real wait"));
        Tween.Run(probe.Owner, 1.2f, _ => { }).OnComplete(() => done.Add("tween"));
        Tween.Run(probe.Owner, 1.2f, _ => { }).Unscaled().OnComplete(() => done.Add("unscaled tween"));
        // The delay is in milliseconds and follows real time, so it ends at 1.4 seconds although
        // time is stopped.
        Clock.Delay(1400).GetAwaiter().OnCompleted(() => done.Add("delay"));

        run.Run(0.9);
        Assert.Empty(done);
        // This run goes from 0.9 to 1.9 real seconds and covers the ends at 1, 1.2 and 1.4. The
        // scaled wait and tween have not moved by then and need the last run, at normal speed.
        run.Run(1);
        Clock.TimeScale = 1;
        run.Run(1.3);

        Assert.Equal(["real wait", "unscaled tween", "delay", "wait", "tween"], done);
    }

    [Fact]
    public void A_routine_ends_with_a_deactivation_however_brief_but_not_with_its_component_being_disabled()
    {
        var done = new List<string>();
        probe.After(0.1f, () => done.Add("deactivated"));
        probe.Owner.Active = false;
        // No frame passes between off and on, yet the routine started before must be gone for
        // good.
        probe.Owner.Active = true;
        probe.After(0.1f, () => done.Add("stopped")).Stop();
        probe.After(0.1f, () => done.Add("disabled"));
        probe.Enabled = false;

        run.Run(1);

        Assert.Equal(["disabled"], done);
    }

    [Fact]
    public void A_routine_tween_or_task_that_throws_is_logged_once_and_stops_nothing_else()
    {
        run.IsFault = _ => false;
        probe.After(Wait.Until(() => throw new InvalidOperationException()), () => { });
        Tween.Run(probe.Owner, 5, _ => throw new InvalidOperationException());
        Task.FromException(new InvalidOperationException()).Forget();
        var survivor = probe.After(0.5f, () => heard.Add("survived"));

        run.RunUntil(() => !survivor.IsRunning);

        // One entry for each failure after half a second of frames shows that the condition and
        // the tween are dropped at their first throw, not tried again in every frame.
        Assert.Equal(3, run.Logged.Count);
        Assert.Contains("survived", heard);
    }

    [Fact]
    public void A_task_finished_on_another_thread_resumes_on_the_main_one_within_a_frame()
    {
        var work = new TaskCompletionSource();
        Thread? resumedOn = null;
        // The awaiter captures the synchronisation context of the main thread, which is what
        // brings the callback back here.
        work.Task.GetAwaiter().OnCompleted(() => resumedOn = Thread.CurrentThread);
        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        // After Join the task is surely complete, so null means the callback is waiting for a
        // frame and did not run on the worker.
        Assert.Null(resumedOn);

        run.Step();

        Assert.Same(Thread.CurrentThread, resumedOn);
    }

    [Fact]
    public void A_tween_sets_out_from_where_the_value_stands_after_its_delay_and_lands_exactly()
    {
        var (value, completions) = (0f, 0);
        Tween.To(probe.Owner, () => value, next => value = next, 0.3f, 1)
            .Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => completions++);
        run.Step(1, 0.25f);
        // Set during the delay, at 0.25 of 0.5 seconds, so a tween that read its start when it was
        // made would set out from 0 instead.
        value = 10.3f;

        run.Step(3, 0.25f);
        // One second has passed, half of it after the delay, so the value is midway between 10.3
        // and 0.3.
        Assert.Equal(5.3f, value, 3);
        run.Step(5, 0.25f);

        // The steps run on to 2.25 seconds, past the end at 1.5. The target is compared exactly,
        // and completion must not repeat.
        Assert.Equal((0.3f, 1), (value, completions));
    }

    [Fact]
    public void A_tween_dies_with_its_object_and_never_completes()
    {
        Tween.Run(probe.Owner, 0.1f, _ => heard.Add("moved")).OnComplete(() => heard.Add("completed"));
        probe.Owner.Destroy();
        // Destroying the probe notes its own Disable and Destroy, which must not be mistaken for
        // the tween.
        heard.Clear();

        run.Run(1);

        Assert.Empty(heard);
    }

    [Fact]
    public void Every_ease_goes_from_start_to_end_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.Apply(0), 4);
        Assert.Equal(1, ease.Apply(1), 4);
        // An ease made of two halves changes formula at the middle, so a mismatch between them
        // would show here.
        Assert.Equal(ease.Apply(0.4999f), ease.Apply(0.5001f), 0.001f);
    });
}
