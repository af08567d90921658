using System.Globalization;

namespace Corvane.Minigames;

/// <summary>Points from the edge of the screen to the ring to fly through next, with its distance, while it is
/// out of sight.</summary>
/// <param name="pointer">Carries the arrow and the distance to the edge.</param>
/// <param name="arrowImage">Drawn pointing up, and turned towards the ring.</param>
public sealed class RingPointer(Transform player, Widget pointer, Widget arrowImage, Label distanceText)
    : GameComponent
{
    private Transform? target;

    /// <summary>The arrow's limits from the middle of the canvas, with y up.</summary>
    private (float Left, float Bottom, float Right, float Top) screenBounds;

    /// <summary>The room at the top that the HUD takes, in canvas units.</summary>
    public float upperHudOffSet { get; init; }

    protected override void OnCreate()
    {
        ListenUntilDestroyed<OnSetSafeArea>(area => SetBounds(area.safeAreaSizeRectTransform.Margin));
        ListenUntilDestroyed<OnAddRing>(ring => target = ring.newRingTransform);
        ListenUntilDestroyed<OnWinStageRings>(_ => target = null);
    }

    protected override void LateUpdate()
    {
        if (target is null || !target.Owner.IsActiveInScene || screenBounds.Right == 0 || Camera.Main is not { } camera)
        {
            pointer.Alpha = 0;
            return;
        }

        var seen = camera.WorldToCanvas(target.Position);
        var onScreen = Display.Bounds.Contains(seen.AsVector2());
        pointer.Alpha = seen.Z < 0 || !onScreen ? 1 : 0;
        if (pointer.Alpha == 0)
            return;

        // From the middle with y up; one behind the camera comes out mirrored, so it is turned back.
        var away = (seen.AsVector2() - Display.Bounds.Center) * new Vector2(1, -1) * (seen.Z < 0 ? -1 : 1);
        pointer.Center = Display.Bounds.Center + OnEdge(away) * new Vector2(1, -1);
        arrowImage.Rotation = 90 - float.RadiansToDegrees(MathF.Atan2(away.Y, away.X));
        distanceText.Text = Vector3.Distance(player.Position, target.Position).ToString("0", CultureInfo.InvariantCulture);
    }

    private void SetBounds(Edges safeArea)
    {
        var (canvas, arrow) = (Display.Bounds.Size, pointer.Bounds.Size);
        var right = canvas.X / 2 - arrow.X;
        screenBounds = (-right, safeArea.Bottom + arrow.Y - canvas.Y / 2, right,
            canvas.Y / 2 - safeArea.Top - arrow.Y / 2 - upperHudOffSet);
    }

    private Vector2 OnEdge(Vector2 away)
    {
        var (left, bottom, right, top) = screenBounds;
        var edge = away.Y > 0 ? new Vector2(top * away.X / away.Y, top) : new Vector2(bottom * away.X / away.Y, bottom);
        if (edge.X > right)
            edge = new Vector2(right, right * away.Y / away.X);
        else if (edge.X < left)
            edge = new Vector2(left, left * away.Y / away.X);
        return edge;
    }
}
