namespace Corvane.Screens;

/// <summary>Keeps the loading overlay up while more have asked for it than have let it go.</summary>
public sealed class UILoadingScreen(BaseTransition loadingScreen) : GameComponent
{
    private int loadingShowCount;

    protected override void OnEnable() =>
        ListenWhileEnabled<TriggerLoadingScreen>(request => loadingShowCount += request.doShow ? 1 : -1);

    // Late, so that the overlay is on its way in the very frame that asked for it.
    protected override void LateUpdate() => loadingScreen.DoTransition(loadingShowCount > 0);
}
