namespace Tarnwing.Scenes;

/// <summary>Covers a change of scene, and lets no input through until the scene beneath is ready.</summary>
public static class LoadingOverlay
{
    public const string Name = "LoadingOverlay";

    public static Canvas Build(UIPagesTracker tracker)
    {
        var runner = new Widget().On(Tone.Gold.Capsule).Wide(56).Pinned(Anchor.LeftEdge);
        var track = new Widget(runner).On(Surfaces.Groove).Sized(200, 8).Pinned(Anchor.Center, y: 120);
        var shield = new InputShield();
        var overlay = SplashScene.Backdrop().Holding(track).Named(Name).With(shield, new Shuttle(runner, track));
        overlay.IsModal = true;

        var fade = new CanvasGroupTransition(overlay) { movementTime = 0.2f, disableGOWhenDone = true };
        return new Canvas(Depth.LoadingOverlay, overlay).With(fade, new UILoadingScreen(fade, overlay, shield, tracker));
    }

    /// <summary>Runs to the end of the track and back while the game loads, and rests at the start when left alone.</summary>
    private sealed class Shuttle(Widget runner, Widget track) : Component
    {
        private const float Period = 1.4f;

        protected override void OnEnable() => StartRoutine(Run());

        private IEnumerable<Wait> Run()
        {
            while (true)
            {
                Tween.Run(runner, Period, Place).Eased(Ease.Linear).Unscaled();
                yield return Wait.RealSeconds(Period);
            }
        }

        private void Place(float progress)
        {
            var along = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * progress);
            runner.Offset = new Vector2((track.Frame.Width - runner.Frame.Width) * along, 0);
        }
    }
}
