namespace Tarnwing.Tests.Game;

public sealed class LaunchTests
{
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

    private static readonly string[] MainSceneSystems = ["OfflineProductionController", "DailyRewardController", "TutorialController"];

    [Fact]
    public void A_returning_player_comes_from_the_splash_to_the_build_page_with_every_system_in_its_turn()
    {
        using var game = Pilot.Launch(Saves.AfterTutorial);
        var (steps, ends) = (new List<string>(), game.Record<OnEndLoadGameSystems>());
        SceneManager.SceneLoaded += scene => steps.Add("loaded " + scene.Name);
        Assert.Equal(Constants.SCENE_SPLASH, SceneManager.ActiveScene.Name);

        for (var frame = 0; ends.Count == 0 || game.IsLoading; frame++)
        {
            Assert.True(frame < 600, "The build page was not reached in ten seconds.");
            game.Step();
            Note(steps);
        }

        Assert.Equal("loaded " + Constants.SCENE_LOADING, steps[0]);
        foreach (var (before, after) in Reliances)
            Assert.True(At(steps, "completed " + before) < At(steps, "started " + after), $"{after} began too soon.");
        foreach (var system in steps.Where(step => step.StartsWith("started ")).Select(step => step["started ".Length..]))
        {
            var isOfMainScene = MainSceneSystems.Contains(system);
            Assert.Equal(isOfMainScene, At(steps, MainSceneLoaded) < At(steps, "started " + system));
            Assert.Equal(isOfMainScene, At(steps, MainSceneLoaded) < At(steps, "completed " + system));
        }

        game.Step(30);
        Assert.Equal((1, PageIds.Build, false), (ends.Count, game.OpenPage, Input.IsShielded));
    }

    /// <summary>Adds what the start-up systems have done since the last frame.</summary>
    private static void Note(List<string> steps)
    {
        foreach (var system in SceneManager.AllComponents<IStartupSystem>())
        {
            var (name, status) = (system.GetType().Name, system.initializationState.Data);
            if (status.hasStartedInitialization && !steps.Contains("started " + name))
                steps.Add("started " + name);
            if (status.hasCompletedInitialization && !steps.Contains("completed " + name))
                steps.Add("completed " + name);
        }
    }

    private static int At(List<string> steps, string step) =>
        steps.IndexOf(step) is >= 0 and var at ? at : throw new Xunit.Sdk.XunitException($"Never: {step}");
}
