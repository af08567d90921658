namespace Corvane.Screens;

/// <summary>Keeps the loading overlay up while more have asked for it than have let it go.</summary>
/// <remarks>
/// Once it is on its way out over a scene whose systems have all completed, and whose page is the one that stays, the
/// page beneath is whole and the fade is only a look, so the player can play through it. Otherwise it holds the input
/// until it has gone.
/// </remarks>
public sealed class UILoadingScreen(
    BaseTransition loadingScreen, Widget overlay, InputShield shield, UIPagesTracker tracker) : GameComponent
{
    private int loadingShowCount;
    private bool isSceneReady;

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerLoadingScreen>(request =>
        {
            loadingShowCount += request.doShow ? 1 : -1;
            isSceneReady &= !request.doShow;
        });
        ListenWhileEnabled<OnEndLoadGameSystems>(_ => isSceneReady = true);
    }

    // Late, so that the overlay is on its way in the very frame that asked for it.
    protected override void LateUpdate()
    {
        var isShown = loadingShowCount > 0;
        loadingScreen.DoTransition(isShown);
        overlay.IsModal = shield.Enabled = isShown || !isSceneReady || tracker.HasPageToOpen;
    }
}
