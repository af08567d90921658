namespace Tarnwing.Scenes;

/// <summary>Covers a change of scene, and lets no input through.</summary>
public static class LoadingOverlay
{
    public const string Name = "LoadingOverlay";

    public static Canvas Build()
    {
        var runner = new Widget().On(Tone.Gold.Capsule).Wide(56).Pinned(Anchor.LeftEdge);
        var track = new Widget(runner).On(Surfaces.Groove).Sized(200, 8).Pinned(Anchor.Center, y: 120);
        var overlay = SplashScene.Backdrop().Holding(track).Named(Name).With(new InputShield(), new Shuttle(runner, track));
        overlay.IsModal = true;

        var fade = new CanvasGroupTransition(overlay) { movementTime = 0.2f, disableGOWhenDone = true };
        return new Canvas(Depth.LoadingOverlay, overlay).With(fade, new UILoadingScreen(fade));
    }

    private sealed class Shuttle(Widget runner, Widget track) : Component
    {
        protected override void Update()
        {
            var along = 0.5f - 0.5f * (float)Math.Cos(Clock.RealTime * 4.5);
            runner.Offset = new Vector2((track.Frame.Width - runner.Frame.Width) * along, 0);
        }
    }
}
