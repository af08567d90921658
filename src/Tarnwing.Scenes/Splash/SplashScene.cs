namespace Tarnwing.Scenes;

/// <summary>The logo, for the moment before anything has loaded.</summary>
public static class SplashScene
{
    /// <summary>
    /// A window opens on the logo itself, with no screen of the system's before it to follow, and the loading overlay
    /// goes on showing the same picture until the build page is ready, well over a second later: the splash has nothing
    /// to hold the logo for. It stays only for its first frame to reach the screen and for the loading scene to be built
    /// behind it, which on a slow machine take longer than this and are then what it waits for.
    /// </summary>
    public const float DisplaySeconds = 0.1f;

    /// <summary>A press in the first moment is taken for one left over from opening the game, not for a skip.</summary>
    public const float SkipAfterSeconds = 0.05f;

    public static IEnumerable<SceneObject> Build()
    {
        // The logo's drawing is read while the first frame makes ready the rest.
        Assets.LoadAhead<Sprite>("logo");
        return
        [
            new SceneObject("Splash").With(
                new LogEventsLimiter(),
                new SplashScreenBehaviour(SkipAfterSeconds, DisplaySeconds, Constants.SCENE_LOADING)),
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
