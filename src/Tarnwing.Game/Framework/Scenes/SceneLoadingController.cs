/*
 * Answers load and unload requests dispatched as events, each as an async sequence with fixed
 * pauses around the scene manager's work. A load makes the new scene active, waits for it to
 * settle, records it in a three-place history and only then hides the overlay and announces it.
 * The history lives in the three name fields and feeds the screen properties reported to
 * analytics.
 */
namespace Corvane.Framework;

/// <summary>Loads and unloads scenes on request, behind the loading overlay.</summary>
public sealed class SceneLoadingController : GameComponent
{
    private const int OverlayFadeMilliseconds = 300;
    private const int SettleMilliseconds = 1000;

    private string currentScene = "";
    private string previousScene = "";
    private string previousScene2 = "";

    protected override void OnCreate()
    {
        ListenUntilDestroyed<TriggerLoadScene>(request => LoadScene(request).Forget());
        ListenUntilDestroyed<TriggerUnloadScene>(request => UnloadScene(request).Forget());
    }

    private static async Task UnloadScene(TriggerUnloadScene request)
    {
        Dispatch(new TriggerLoadingScreen(doShow: true));
        await Clock.Delay(OverlayFadeMilliseconds);
        await SceneManager.UnloadAsync(request.sceneName);
        Dispatch(new TriggerLoadingScreen(doShow: false));
        Dispatch(new OnSceneUnloaded(request.sceneName));
    }

    private async Task LoadScene(TriggerLoadScene request)
    {
        // On a first load the overlay is not raised here, because the loading scene's own start-up
        // has already asked for it.
        if (!request.isFirstLoad)
            Dispatch(new TriggerLoadingScreen(doShow: true));

        await Clock.Delay(OverlayFadeMilliseconds);
        await SceneManager.LoadAsync(request.sceneName, request.loadSceneMode);
        // Done only after the awaited load.
        SceneManager.SetActiveScene(request.sceneName);
        await Clock.Delay(SettleMilliseconds);

        TrackScenes(request.sceneName);
        Dispatch(new TriggerLoadingScreen(doShow: false));
        Dispatch(new OnSceneLoaded(request.sceneName, request.isFirstLoad));
    }

    private void TrackScenes(string sceneName)
    {
        (previousScene2, previousScene, currentScene) = (previousScene, currentScene, sceneName);
        // Loading A, then B, reports nothing; loading C reports C, B and A.
        if (previousScene.Length == 0 || previousScene2.Length == 0)
            return;

        Dispatch(new TriggerUserProperties(UserPropertiesTypes.CURRENT_SCREEN, currentScene));
        Dispatch(new TriggerUserProperties(UserPropertiesTypes.PREVIOUS_SCREEN, previousScene));
        Dispatch(new TriggerUserProperties(UserPropertiesTypes.PREVIOUS_SCREEN_2, previousScene2));
    }
}
