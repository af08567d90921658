/*
 * Turns pointer drags and wheel movement into changes of the rig's view, once a frame. The view
 * found at construction is both what enabling restores and the middle of the zoom range.
 */
namespace Corvane.Economy;

/// <summary>Lets the player orbit a camera rig by dragging over the world, and zoom it with the wheel.</summary>
public sealed class CameraController(OrbitRig currentCamera) : Component
{
    private const float ZOOM_VALUE = 20;
    private const float TouchZoomSpeed = 0.1f;
    private const float PinchPerNotch = 30;

    private readonly Orbit defaultView = currentCamera.View;
    private bool canMove;

    public RuntimePlayerConfigsScriptable? playerConfigs;

    private static bool IsPointerOverWorld => Canvas.WidgetAt(Input.PointerPosition) is null;

    public void SetCamera(bool on) => Owner.Active = on;

    protected override void OnEnable() => (currentCamera.View, canMove) = (defaultView, false);

    protected override void Update()
    {
        if (Input.Wheel != 0 && IsPointerOverWorld)
            Zoom(-Input.Wheel * PinchPerNotch);

        // Decided once, at the press: a drag that starts on a widget doesn't turn the rig even
        // after it leaves the widget, and one that starts on the world goes on across widgets.
        if (Input.PointerWentDown)
            canMove = IsPointerOverWorld;
        else if (!Input.IsPointerHeld)
            canMove = false;
        else if (canMove && playerConfigs is not null)
            Turn(Input.PointerDelta / Display.Size * playerConfigs.Data.touchSensitivity);
    }

    private void Turn(Vector2 drag) => currentCamera.Turn(drag with { Y = drag.Y * (int)(Display.Height / Display.Width) });

    private void Zoom(float pinch)
    {
        var (view, defaultZoom) = (currentCamera.View, defaultView.FieldOfView);
        // A wheel value of 1 arrives as a pinch of -30 and narrows the field of view by 3, within
        // 20 either side of the default.
        var zoom = Math.Clamp(view.FieldOfView + pinch * TouchZoomSpeed, defaultZoom - ZOOM_VALUE, defaultZoom + ZOOM_VALUE);
        currentCamera.View = view with { FieldOfView = zoom };
    }
}
