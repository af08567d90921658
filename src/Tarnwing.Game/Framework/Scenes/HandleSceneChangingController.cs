/*
 * Changes mode in two steps: ChangeGameMode records the new mode and asks for the old scene to be
 * unloaded, and ContinueToNewMode asks for the new scene to be loaded. The two share
 * currentGameMode, and the second listens only while a change is under way.
 */
namespace Corvane.Framework;

/// <summary>Swaps the play scene when the game mode changes.</summary>
public sealed class HandleSceneChangingController : GameComponent
{
    /// <summary>
    /// A first request for IDLE_GAME is therefore ignored.
    /// </summary>
    private GameMode currentGameMode = GameMode.IDLE_GAME;

    public static string GetSceneByMode(GameMode mode) => mode switch
    {
        GameMode.IDLE_GAME => Constants.SCENE_GAME_MAIN,
        GameMode.MISSILE_MINIGAME => Constants.SCENE_MISSILE_MINI_GAME,
        GameMode.DOGFIGHT_MINIGAME => Constants.SCENE_DOGFIGHT_MINI_GAME,
        GameMode.RINGS_MINIGAME => Constants.SCENE_RINGS_MINI_GAME,
        _ => "",
    };

    protected override void OnCreate() => ListenUntilDestroyed<TriggerChangeGameMode>(ChangeGameMode);

    private void ChangeGameMode(TriggerChangeGameMode request)
    {
        if (request.targetMode == currentGameMode)
            return;

        // Must be read before currentGameMode is replaced, since that field then names the scene
        // to load.
        var oldScene = GetSceneByMode(currentGameMode);
        currentGameMode = request.targetMode;
        ListenUntilDestroyed<TriggerUnloadScene>(ContinueToNewMode);
        Dispatch(new TriggerUnloadScene(oldScene));
    }

    private void ContinueToNewMode(TriggerUnloadScene _)
    {
        // Without this, a later unload request from elsewhere would load the current mode's scene
        // again.
        StopListening<TriggerUnloadScene>(ContinueToNewMode);
        Dispatch(new TriggerLoadScene(GetSceneByMode(currentGameMode), LoadSceneMode.Additive, isFirstLoad: false));
    }
}
