namespace Tarnwing.Scenes;

/// <summary>Fits the camera to the page that the hangar is seen through, and switches it off behind the others.</summary>
public sealed class HangarWindow(Camera camera, GameScreen screen, SceneObject previews) : Component
{
    // The same with and without the banner, so that the aircraft keeps its size.
    private static readonly Vector2 FrameSize = new(Display.Width, 440);

    protected override void LateUpdate()
    {
        var inGallery = previews.Active;
        var middle = inGallery && screen.Showcase.IsActiveInScene ? screen.Showcase : screen.Hangar;
        camera.Enabled = inGallery || screen.Hangar.IsShown;
        camera.Area = (inGallery ? screen.Pages : screen.Hangar).Bounds;
        camera.Frame = Rect.Around(middle.Center, FrameSize);
    }
}
