/*
 * Checks the moves between scenes: a change of game mode, a return after time away, and the splash
 * handing over to the scene after it. Controllers are spawned in a `Sandbox`, scenes are
 * registered as factories that return their contents, and events set things going. Recorded events
 * and clock readings then show how often and when something happened.
 */
namespace Tarnwing.Tests.Game;

public sealed class SceneFlowTests : IDisposable
{
    private readonly Sandbox run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_mode_change_swaps_the_scene_once_and_screens_are_reported_from_the_third_load()
    {
        var (loaded, properties) = (run.Record<OnSceneLoaded>(), run.Record<TriggerUserProperties>());
        SceneManager.Register("Game", () => []);
        SceneManager.Register("RingsMinigame", () => []);
        run.Spawn(new SceneLoadingController(), new HandleSceneChangingController());
        EventManager.Send(new TriggerLoadScene("Game", LoadSceneMode.Additive, isFirstLoad: true));
        run.Run(2);

        foreach (var mode in (GameMode[])[GameMode.RINGS_MINIGAME, GameMode.RINGS_MINIGAME, GameMode.IDLE_GAME])
        {
            // Empty on all three passes: after the first load, after the second, and after the
            // repeated mode, which loads nothing. The return to the idle game is the third load,
            // and it brings the reports of all three screens together.
            Assert.Empty(properties);
            EventManager.Send(new TriggerChangeGameMode(mode));
            run.Run(2);
        }

        Assert.Equal([true, false, false], loaded.Select(scene => scene.isFirstLoad));
        Assert.Equal(["Game", "RingsMinigame", "Game"], properties.Select(property => property.value));
        Assert.Equal("Game", SceneManager.ActiveScene.Name);
        Assert.Null(SceneManager.Find("RingsMinigame"));
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(31, 1)]
    public void Coming_back_resumes_once_and_is_a_new_session_only_after_half_an_hour(int minutes, int sessions)
    {
        var orchestrator = new GameInitializationController();
        run.Spawn(orchestrator, new FocusController(orchestrator));
        EventManager.Send(new OnSceneLoaded("Game", isFirstLoad: false));
        var (ends, reports) = (run.Record<OnEndLoadGameSystems>(), run.Record<TriggerAnalytics>());

        run.StayAway(TimeSpan.FromMinutes(minutes));

        Assert.Equal((1, sessions), (ends.Count, reports.Count));
    }

    /// <summary>
    /// A first frame of 0.3125 seconds outlasts the hold of 0.3, so the scene loads in that very
    /// frame. A click at 0.05 comes before skipping is enabled at 0.1 and is ignored, while one at
    /// 0.15 loads at once.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, null, 0.3)]
    [InlineData(0.25f, null, 0.3)]
    [InlineData(0.3125f, null, 0.312)]
    [InlineData(1 / 60f, 0.05, 0.3)]
    [InlineData(1 / 60f, 0.15, 0.15)]
    public void The_splash_builds_the_next_scene_behind_it_then_loads_it_at_its_time_from_its_start_or_on_a_late_click(
        float firstFrame, double? clickAt, double loadsAt)
    {
        var (builds, loads) = (new List<double>(), new List<double>());
        SceneManager.Register("Next", () =>
        {
            builds.Add(Clock.Time);
            return [];
        });
        SceneManager.SceneLoaded += scene => loads.Add(Clock.Time);
        run.Spawn(new SplashScreenBehaviour(timetoEnableSkip: 0.1f, timetoHoldOnTheScreen: 0.3f, "Next"));
        run.Step();
        var start = Clock.Time;

        // However long the first picture took to make, it is part of the splash's time.
        run.Step(1, firstFrame);
        var isClicked = false;
        while (Clock.Time - start < 1)
        {
            // A press is let go in the following frame. With `clickAt` null the comparison below
            // is false, so nothing is pressed.
            if (Input.IsPointerHeld)
                Input.Push(new InputEvent.Release(Display.Size / 2));
            else if (clickAt <= Clock.Time - start && !isClicked)
            {
                Input.Push(new InputEvent.Press(Display.Size / 2));
                isClicked = true;
            }
            run.Step();
        }

        // The frame in which the time is reached may end a little past it, hence the leeway of one
        // and a half frames.
        Assert.InRange(Assert.Single(loads) - start, loadsAt, loadsAt + 1.5 / 60);
        // The factory runs once, at the end of the first long frame, and so ahead of a load that
        // waits for the hold or a click.
        Assert.Equal(firstFrame, Assert.Single(builds) - start, 0.001);
    }
}
