namespace Corvane.Framework;

/// <summary>Holds the splash for a moment, or until a click, and then loads the next scene, built in the meantime.</summary>
public sealed class SplashScreenBehaviour(float timetoEnableSkip, float timetoHoldOnTheScreen, string sceneName)
    : Component
{
    private bool canSkipScene;
    private Routine? holding;

    protected override void Start() => holding = StartRoutine(Hold());

    protected override void Update()
    {
        if (!canSkipScene || !Input.IsPointerHeld)
            return;

        canSkipScene = false;
        holding?.Stop();
        SceneManager.Load(sceneName);
    }

    private IEnumerable<Wait> Hold()
    {
        // One span from the start, so that a first frame that is slow to make is part of the time and not added to it.
        var shownUntil = Clock.Time + timetoHoldOnTheScreen;
        var skippableFrom = Clock.Time + timetoEnableSkip;

        // The first frame is the logo's, and the time left is the next scene's to be built in. A wait that a slow frame
        // has already seen out takes no frame more.
        yield return Wait.NextFrame;
        SceneManager.BuildAhead(sceneName);
        if (Clock.Time < skippableFrom)
            yield return Wait.Seconds((float)(skippableFrom - Clock.Time));
        canSkipScene = true;
        if (Clock.Time < shownUntil)
            yield return Wait.Seconds((float)(shownUntil - Clock.Time));
        SceneManager.Load(sceneName);
    }
}
