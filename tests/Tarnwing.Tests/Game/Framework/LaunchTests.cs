/*
 * Drives the whole game from its splash to the first open page and checks what a player and the
 * start-up systems go through on the way. A `Pilot` steps the frames, recorded events and scene
 * loads tell how far the launch has come, and `Input.IsShielded` tells whether the overlay still
 * holds the clicks back. The order of the systems is found by polling: `Note` reads their states
 * after each frame into a list of steps, and `At` turns a step into its place in that list.
 */
namespace Tarnwing.Tests.Game;

public sealed class LaunchTests
{
    /// <summary>
    /// Must match letter for letter the text that the `SceneLoaded` handler adds, since `At` looks
    /// steps up by equality.
    /// </summary>
    private const string MainSceneLoaded = "loaded " + Constants.SCENE_GAME_MAIN;

    /// <summary>Systems that rely on others: each starts only once those before it have completed.</summary>
    private static readonly (string Before, string After)[] Reliances =
    [
        ("SaveGameController", "PrivacyPolicyInitializationController"),
        ("SaveGameController", "InitializePlayerDataStructureSystem"),
        ("InitializeScriptableDatabasesSystem", "InitializePlayerDataStructureSystem"),
        ("FirebaseController", "IDsController"),
        ("OfflineProductionController", "DailyRewardController"),
        ("DailyRewardController", "TutorialController"),
    ];

    /// <summary>
    /// The check on these names runs both ways: a system listed here must start after the main
    /// scene has loaded, and one that is not listed must have started and completed before.
    /// </summary>
    private static readonly string[] MainSceneSystems = ["OfflineProductionController", "DailyRewardController", "TutorialController"];

    [Fact]
    public void A_returning_player_comes_from_the_splash_to_the_build_page_with_every_system_in_its_turn()
    {
        using var game = Pilot.Launch(Saves.AfterTutorial);
        var (steps, ends) = (new List<string>(), game.Record<OnEndLoadGameSystems>());
        SceneManager.SceneLoaded += scene => steps.Add("loaded " + scene.Name);
        Assert.Equal(Constants.SCENE_SPLASH, SceneManager.ActiveScene.Name);

        // An end event alone does not stop the loop, as loading may go on after it. The 600 frames
        // are ten seconds at 60 frames a second, so a launch that hangs fails instead of looping
        // forever.
        for (var frame = 0; ends.Count == 0 || game.IsLoading; frame++)
        {
            Assert.True(frame < 600, "The build page was not reached in ten seconds.");
            game.Step();
            Note(steps);
        }

        // The handler was added when the splash was already active, so the loading scene is the
        // first load it can hear.
        Assert.Equal("loaded " + Constants.SCENE_LOADING, steps[0]);
        foreach (var (before, after) in Reliances)
            Assert.True(At(steps, "completed " + before) < At(steps, "started " + after), $"{after} began too soon.");
        foreach (var system in steps.Where(step => step.StartsWith("started ")).Select(step => step["started ".Length..]))
        {
            var isOfMainScene = MainSceneSystems.Contains(system);
            Assert.Equal(isOfMainScene, At(steps, MainSceneLoaded) < At(steps, "started " + system));
            // `At` throws on a missing step, so this also demands that every system that started
            // has completed.
            Assert.Equal(isOfMainScene, At(steps, MainSceneLoaded) < At(steps, "completed " + system));
        }

        // Half a second more gives a second end event, or a shield that stays up, the time to
        // show.
        game.Step(30);
        Assert.Equal((1, PageIds.Build, false), (ends.Count, game.OpenPage, Input.IsShielded));
    }

    [Fact]
    public void The_build_page_takes_clicks_through_the_overlays_last_fade_once_the_hangars_systems_have_completed()
    {
        using var game = Pilot.Launch(Saves.AfterTutorial);
        var (overlay, ends) = (game.Record<TriggerLoadingScreen>(), game.Record<OnEndLoadGameSystems>());
        game.RunUntil(() => overlay.Any(request => !request.doShow));
        Assert.True(Input.IsShielded);

        game.RunUntil(() => ends.Count > 0);
        game.Step();
        // The overlay must still be partly visible here, or the click below would prove nothing
        // about clicking through it.
        Assert.InRange(Sight.Find(Tarnwing.Scenes.LoadingOverlay.Name).Alpha, 0.1f, 0.9f);
        var levels = game.Save.playerVehiclesStateDatas[0].partsStates[0].amountBought;
        game.ClickAt(Sight.Find("fuselage/buy").Bounds.Center);

        Assert.Equal(levels + 1, game.Save.playerVehiclesStateDatas[0].partsStates[0].amountBought);
    }

    [Fact]
    public void The_overlay_holds_the_input_until_a_page_asked_for_while_loading_has_opened()
    {
        using var game = Pilot.Launch(Saves.AfterTutorial);
        var ends = game.Record<OnEndLoadGameSystems>();
        game.RunUntil(() => SceneManager.Find(Constants.SCENE_LOADING) is not null);
        EventManager.Send(new OnPageRequested(PageIds.Vehicles));

        game.RunUntil(() => ends.Count > 0);
        // One frame after the end event the test above can already click; here the page still to
        // be opened keeps the shield up.
        game.Step();
        Assert.True(Input.IsShielded);
        game.RunUntil(() => !Input.IsShielded);
        Assert.Equal(PageIds.Vehicles, game.OpenPage);
    }

    [Fact]
    public void A_save_found_damaged_as_the_splash_shows_is_set_aside_and_the_last_good_one_loads()
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        game.IsFault = level => level == LogLevel.Exception;
        // The inner assignment puts 7 into the save and into `hc` at once, so the value expected
        // after the reload is the one written by `SaveGame`.
        var (current, hc) = (new SaveFiles().Current.FilePath, game.Save.playerStatsData.hcAmount = 7);
        game.Game.Save.SaveGame();

        // Damaging the file while the game is closed leaves the amount of 7 to be found in another
        // file than the current one.
        game.Reopen(whileClosed: () => File.WriteAllText(current, "damaged")).Wait(3);
        Assert.True(Sight.Shows("Save restored"));
        game.Click("save_notice_continue").FinishLoading();

        Assert.Equal((hc, PageIds.Build), (game.Save.playerStatsData.hcAmount, game.OpenPage));
        Assert.Equal("damaged", File.ReadAllText(current + ".damaged"));
    }

    /// <summary>Adds what the start-up systems have done since the last frame.</summary>
    private static void Note(List<string> steps)
    {
        foreach (var system in SceneManager.AllComponents<IStartupSystem>())
        {
            // Steps are named by type, and `Contains` keeps each to its first sighting. Two steps
            // seen in the same frame stand in the order of this loop, with a system's start before
            // its completion.
            var (name, status) = (system.GetType().Name, system.initializationState.Data);
            if (status.hasStartedInitialization && !steps.Contains("started " + name))
                steps.Add("started " + name);
            if (status.hasCompletedInitialization && !steps.Contains("completed " + name))
                steps.Add("completed " + name);
        }
    }

    /// <summary>
    /// A plain `IndexOf` would give -1 for a step that never came, and -1 &lt; 3 would pass as
    /// "came earlier".
    /// </summary>
    private static int At(List<string> steps, string step) =>
        steps.IndexOf(step) is >= 0 and var at ? at : throw new Xunit.Sdk.XunitException($"Never: {step}");
}
