namespace Corvane.Minigames;

/// <summary>Switches a minigame's actors on once its scene has loaded, or after the tutorial on a first play.</summary>
/// <remarks>It must be created before the stage controller, which raises the play count.</remarks>
public abstract class BaseGameObjectActivator(IReadOnlyList<SceneObject> gameObjects) : GameComponent
{
    /// <summary>As long as the loading overlay settles over a new stage, and in real time as that is, so that the popup
    /// opens as the overlay lifts even where a slow machine's first frames of the stage count for less time in play.
    /// </summary>
    private const float TutorialDelay = 1;

    protected abstract int PlayCount { get; }

    protected abstract string SceneName { get; }

    protected override void OnCreate() => CheckForTutorial();

    protected override void OnEnable() => ListenUntilDestroyed<OnEndMinigameTutorial>(_ => ActivateGameObjects());

    private void CheckForTutorial()
    {
        if (PlayCount == 0)
        {
            StartTutorial();
            return;
        }

        ListenUntilDestroyed<OnSceneLoaded>(_ => ActivateGameObjects());
        if (SceneManager.ActiveScene.Name == SceneName)
            ActivateGameObjects();
    }

    private void StartTutorial()
    {
        Dispatch(new TriggerPauseMiniGame(doPause: true));
        After(
            Wait.RealSeconds(TutorialDelay), () => Dispatch(new TriggerChangePopupPage(PopupIds.FirstTimeMinigame)));
    }

    private void ActivateGameObjects()
    {
        foreach (var gameObject in gameObjects)
            gameObject.Active = true;
    }
}
