/*
 * Re-reads the active rig's view as the goal each late update and eases the shown view towards it,
 * so a moving rig is followed even mid-blend.
 */
namespace Tarnwing.Engine;

/// <summary>Flies a camera to whichever rig is active. With none, it comes to rest where the last one was.</summary>
public sealed class CameraDriver(Camera camera) : Component
{
    private OrbitRig? rig;
    private Orbit? shown;
    private Orbit start;
    private Orbit goal;
    private float progress = 1;

    public float BlendSeconds { get; init; } = 0.9f;

    protected internal override void LateUpdate()
    {
        var active = OrbitRig.Active;
        // Starting from the view on show keeps a switch mid-blend from jumping. For the first rig
        // there is none, so progress stays 1 and the camera cuts straight to it.
        if (active is not null && active != rig && shown is { } view)
            (start, progress) = (view, 0);

        rig = active;
        if (rig is not null)
            goal = rig.WorldView;
        else if (shown is null)
            return;

        progress = MathF.Min(progress + Clock.DeltaTime / BlendSeconds, 1);
        shown = progress < 1 ? Orbit.Lerp(start, goal, Ease.InOutSine.Apply(progress)) : goal;
        camera.Transform.Position = shown.Value.Eye;
        camera.Transform.Rotation = shown.Value.Rotation;
        camera.FieldOfView = shown.Value.FieldOfView;
    }
}
