/*
 * Calls the settings and save preparation, creates one context, registers a builder under each
 * scene's name and loads the splash. The builders after the splash's capture that same context, so
 * their scenes share its state.
 */
namespace Tarnwing.Scenes;

/// <summary>Where the game begins.</summary>
public static class TarnwingGame
{
    /// <summary>Registers the scenes with the current run, and opens the splash.</summary>
    public static GameContext Start()
    {
        GameSettings.LoadAhead();
        SaveJson.PrepareAhead();
        var game = new GameContext();
        SceneManager.Register(Constants.SCENE_SPLASH, SplashScene.Build);
        SceneManager.Register(Constants.SCENE_LOADING, () => LoadingScene.Build(game));
        SceneManager.Register(Constants.SCENE_GAME_MAIN, () => GameScene.Build(game));
        SceneManager.Register(Constants.SCENE_MISSILE_MINI_GAME, () => MissileScene.Build(game));
        SceneManager.Register(Constants.SCENE_DOGFIGHT_MINI_GAME, () => DogfightScene.Build(game));
        SceneManager.Register(Constants.SCENE_RINGS_MINI_GAME, () => RingsScene.Build(game));
        // Comes last, as the splash is itself opened by name and is given only the name of the
        // scene to follow.
        SceneManager.Load(Constants.SCENE_SPLASH);
        return game;
    }
}
