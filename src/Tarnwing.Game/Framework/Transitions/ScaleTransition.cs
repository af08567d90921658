namespace Kez.Transition;

/// <summary>Grows and shrinks a widget.</summary>
public sealed class ScaleTransition(Widget objectToTween) : TweenTransition(objectToTween)
{
    /// <summary>The scale when hidden, and when shown.</summary>
    public Vector2[] scaleRefs = [Vector2.Zero, Vector2.One];

    protected override void JumpTo(bool show) => objectToTween.Scale = scaleRefs[show ? 1 : 0];

    protected override Tween AnimateTo(bool show) => Tween.To(
        objectToTween, () => objectToTween.Scale, to => objectToTween.Scale = to, scaleRefs[show ? 1 : 0], movementTime);
}
