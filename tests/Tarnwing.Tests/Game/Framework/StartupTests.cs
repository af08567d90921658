/*
 * Checks the two orchestrators that start the game's systems: `LoadingInitializationController`,
 * which works through groups and then asks for the main scene, and `GameInitializationController`,
 * which takes systems one at a time once that scene reports its load. The systems are stand-alone
 * `NotingSystem` objects that write their names into the shared `started` list when enabled. Those
 * made with `instant: false` stay unfinished until the test completes their status, which lets a
 * test stop the sequence at a chosen point and count frames from there.
 */
namespace Tarnwing.Tests.Game;

public sealed class StartupTests : IDisposable
{
    private readonly Sandbox run = new();
    private readonly List<string> started = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_group_starts_together_and_once_and_holds_the_next_until_all_of_it_is_done_however_it_went()
    {
        var (overlays, loads) = (run.Record<TriggerLoadingScreen>(), run.Record<TriggerLoadScene>());
        var slow = System("slow", instant: false);
        run.Spawn(new LoadingInitializationController(new(slow, System("a")), new(System("b"))));

        // A full minute shows that no time limit lets the second group go ahead without "slow".
        run.Run(60);
        Assert.True(Assert.Single(overlays).doShow);
        // A failure counts as done: the group waits for completion, not for success.
        slow.status.Complete(successfully: false);
        // The first frame after the completion starts nothing new, the second starts "b", and the
        // third asks for the scene.
        run.Step();
        Assert.Equal(["slow", "a"], started);
        run.Step();
        Assert.Equal(["slow", "a", "b"], started);
        Assert.Empty(loads);
        run.Step();
        Assert.Single(loads);
        run.Step(10);

        var load = Assert.Single(loads);
        Assert.Equal(("Game", LoadSceneMode.Additive, true), (load.sceneName, load.loadSceneMode, load.isFirstLoad));
    }

    [Fact]
    public void Both_orchestrators_hurry_their_frames_but_wait_in_the_displays_time_on_a_system_that_takes_long()
    {
        var loads = run.Record<TriggerLoadScene>();
        var (slow, slower) = (System("slow", instant: false), System("slower", instant: false));
        run.Spawn(new LoadingInitializationController(new(System("a")), new(slow), new(System("b"))));
        LoadMainScene(isFirstLoad: true, System("c"), slower, System("d"));

        var hurried = Frames(20);
        // Both sequences advance side by side: their first systems start before either second one
        // does.
        Assert.Equal(["a", "c", "slow", "slower"], started);
        // The frames from 8 to 11 are left unchecked, so the moment at which hurrying gives way to
        // waiting may shift a little within them.
        Assert.All(hurried[..8], Assert.True);
        Assert.All(hurried[12..], Assert.False);

        slow.status.Complete();
        slower.status.Complete();
        hurried = Frames(4);

        // Sorted first, because which orchestrator moves on before the other does not matter here.
        Assert.Equal(["b", "d"], started[4..].Order());
        Assert.Single(loads);
        Assert.Equal([true, true, false, false], hurried);
    }

    [Fact]
    public void With_no_systems_both_orchestrators_finish_in_their_first_frame_and_once()
    {
        var (loads, ends) = (run.Record<TriggerLoadScene>(), run.Record<OnEndLoadGameSystems>());
        run.Spawn(new LoadingInitializationController());
        LoadMainScene(isFirstLoad: true);

        // One frame is enough to finish, and ten more must not send either event again.
        foreach (var frames in (int[])[1, 10])
        {
            run.Step(frames);
            Assert.Equal((1, 1), (loads.Count, ends.Count));
        }
    }

    [Fact]
    public void The_main_scene_runs_its_systems_in_turn_and_only_then_notes_the_first_visit()
    {
        var ends = run.Record<OnEndLoadGameSystems>();
        var slow = System("slow", instant: false);
        LoadMainScene(isFirstLoad: true, System("a"), slow, System("b"));

        run.Step(10);
        Assert.Equal(["a", "slow"], started);
        // While "slow" is unfinished the visit must not be noted, or a start-up broken off here
        // would count as a first visit already made.
        Assert.False(Preferences.Has("fist_time_enter"));
        slow.status.Complete();
        run.Step(10);

        Assert.Equal(["a", "slow", "b"], started);
        Assert.Equal((1, 1), (ends.Count, Preferences.GetInt("fist_time_enter")));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_resume_reruns_only_resettable_systems_also_after_a_minigame(bool isFirstLoad, int startedAtFirst)
    {
        var ends = run.Record<OnEndLoadGameSystems>();
        var orchestrator = LoadMainScene(
            isFirstLoad, System("a", resettable: true), System("b"), System("c", resettable: true));
        run.Step(10);
        Assert.Equal((startedAtFirst, 1), (started.Count, ends.Count));
        started.Clear();

        orchestrator.ResetResettableControllers();
        // The first resettable system starts within the call itself; "c" follows in later frames,
        // and "b" is passed over.
        Assert.Equal(["a"], started);
        run.Step(10);

        Assert.Equal(["a", "c"], started);
        Assert.Equal(2, ends.Count);
    }

    [Fact]
    public void A_resume_in_the_middle_of_start_up_lets_no_system_jump_its_turn()
    {
        var slow = System("slow", instant: false);
        var orchestrator = LoadMainScene(
            isFirstLoad: true, System("a", resettable: true), slow, System("c", resettable: true));
        run.Step(10);

        orchestrator.ResetResettableControllers();
        run.Step(10);
        // "a" runs again at once, but "c" has not had its first turn and must go on waiting for
        // "slow".
        Assert.Equal(["a", "slow", "a"], started);
        slow.status.Complete();
        run.Step(10);

        Assert.Equal(["a", "slow", "a", "c"], started);
    }

    /// <summary>
    /// The spread runs the query to its end before returning. A lazy one would step the game only
    /// when the result was read, after later lines had changed the systems.
    /// </summary>
    private bool[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        run.Step();
        return Clock.TakeHurry();
    })];

    private GameInitializationController LoadMainScene(bool isFirstLoad, params ResettableSystemAndStatusPair[] systems)
    {
        // The orchestrator must be spawned before the event is sent, or it would not be there to
        // hear it.
        var orchestrator = run.Spawn(new GameInitializationController(systems));
        EventManager.Send(new OnSceneLoaded("Game", isFirstLoad));
        return orchestrator;
    }

    private ResettableSystemAndStatusPair System(string name, bool instant = true, bool resettable = false)
    {
        var pair = SystemAndStatusPair.For(new NotingSystem(() => started.Add(name), instant));
        SceneManager.ActiveScene.Add(pair.system);
        return pair.InSequence(resettable);
    }

    /// <summary>
    /// Being enabled is what starts a system, so each rerun adds the name once more. An instant one
    /// completes inside the same call; any other waits for the test.
    /// </summary>
    private sealed class NotingSystem(Action noteStart, bool instant) : StartupSystem
    {
        protected override void OnEnable()
        {
            noteStart();
            if (instant)
                initializationState.Complete();
        }
    }
}
