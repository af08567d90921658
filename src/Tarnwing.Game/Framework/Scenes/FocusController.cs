namespace Corvane.Framework;

/// <summary>Runs the resettable systems again when the player comes back, and reports a long absence.</summary>
/// <param name="gameInitialization">The hangar's start-up. A minigame has none: its absences are settled later.</param>
public sealed class FocusController(GameInitializationController? gameInitialization) : GameComponent
{
    private static readonly TimeSpan NewSessionAfter = TimeSpan.FromMinutes(30);

    private bool isPaused;
    private DateTime pausedTime;

    protected override void OnFocusChanged(bool hasFocus) => SetPauseGame(!hasFocus);

    protected override void OnPauseChanged(bool paused) => SetPauseGame(paused);

    private void SetPauseGame(bool paused)
    {
        if (paused == isPaused)
            return;

        isPaused = paused;
        if (paused)
        {
            pausedTime = Clock.UtcNow;
            return;
        }

        gameInitialization?.ResetResettableControllers();
        if (Clock.UtcNow - pausedTime > NewSessionAfter)
            Dispatch(new TriggerAnalytics(AnalyticsScope.ALWAYS_SEND, ZRSession.GetAnalytics(true, App.IsOnline, 0)));
    }
}
