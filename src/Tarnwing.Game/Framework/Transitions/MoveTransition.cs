namespace Kez.Transition;

/// <summary>Slides a widget between the places of two reference widgets: hidden, then shown.</summary>
public sealed class MoveTransition(Widget objectToTween) : TweenTransition(objectToTween)
{
    public Widget?[] moveRefs = new Widget?[2];

    /// <summary>Makes any missing reference beside the widget, and puts both where the widget is now.</summary>
    public void CreateOrResetMoveReferences()
    {
        for (var i = 0; i < moveRefs.Length; i++)
        {
            var reference = moveRefs[i] ??= objectToTween.Parent!.Add(new Widget().Named($"MoveRef_{i}_{Owner.Name}"));
            reference.CopyValuesFrom(objectToTween);
        }
    }

    protected override void JumpTo(bool show) => objectToTween.Center = Destination(show);

    protected override Tween AnimateTo(bool show) => Tween.To(
        objectToTween, () => objectToTween.Center, at => objectToTween.Center = at, Destination(show), movementTime);

    private Vector2 Destination(bool show) => (moveRefs[show ? 1 : 0] ?? objectToTween).Center;
}
