namespace Tarnwing.Scenes;

/// <summary>The logo, for the moment before anything has loaded.</summary>
public static class SplashScene
{
    /// <summary>
    /// A window opens on the logo itself, with no screen of the system's before it, and the loading overlay goes on
    /// showing the same picture: the splash needs to be seen, not waited for.
    /// </summary>
    public const float DisplaySeconds = 0.3f;

    public static IEnumerable<SceneObject> Build()
    {
        // The logo's drawing is read while the first frame makes ready the rest.
        Assets.LoadAhead<Sprite>("logo");
        return
        [
            new SceneObject("Splash").With(
                new LogEventsLimiter(),
                new SplashScreenBehaviour(timetoEnableSkip: 0.1f, DisplaySeconds, Constants.SCENE_LOADING)),
            new Canvas(Depth.LoadingOverlay, Backdrop()),
        ];
    }

    /// <summary>Also the loading overlay's picture, so that one follows the other without a seam.</summary>
    public static Widget Backdrop() =>
        new Widget(
            new Widget().On(new Glow(Tone.Selected.Bottom.Faded(0.42f))).Sized(520).Pinned(Anchor.Center, y: -50),
            new Image(Sprite.At("logo")).Sized(440, 220).Pinned(Anchor.Center, y: -50))
        .On(new Panel(Palette.Page, Palette.Bar));
}
