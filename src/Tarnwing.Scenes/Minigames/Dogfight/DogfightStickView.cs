namespace Tarnwing.Scenes;

/// <summary>Rings the pointer while it holds the plane, and shows faintly under the plane where to take hold.</summary>
public sealed class DogfightStickView(SceneObject plane, Camera camera, Widget ring) : GameComponent
{
    private const float RingSide = 84;
    private const float KnobSide = 34;
    private const float RestingAlpha = 0.45f;

    /// <summary>How far below the plane the pointer holds it still, in world units.</summary>
    private const float Lead = 1.5f;

    private bool isPaused;

    public static Widget Build(SceneObject plane, Camera camera)
    {
        var (ring, _) = StickView.Drawn(RingSide, KnobSide);
        ring.Pinned(Anchor.TopLeft).Untouchable();
        ring.Alpha = 0;
        return ring.With(new DogfightStickView(plane, camera, ring)).Named("stick");
    }

    protected override void OnEnable() => ListenWhileEnabled<TriggerPauseMiniGame>(pause => isPaused = pause.doPause);

    protected override void LateUpdate()
    {
        var isHolding = Input.IsPointerHeld;
        ring.Alpha = isPaused || !plane.IsActiveInScene ? 0 : isHolding ? 0.9f : RestingAlpha;
        var foot = camera.WorldToCanvas(plane.Transform.Position - new Vector3(0, Lead, 0)).AsVector2();
        ring.Center = isHolding ? Input.PointerPosition : foot;
    }
}
