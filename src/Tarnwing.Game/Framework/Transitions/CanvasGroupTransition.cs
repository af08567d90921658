/*
 * Animates a widget's opacity and ties its input, and optionally its active state, to the same
 * request. The animated path ends in JumpTo, so both paths leave the widget in the same final
 * state.
 */
namespace Kez.Transition;

/// <summary>Fades a widget, which takes input only while it is fully shown.</summary>
public sealed class CanvasGroupTransition(Widget objectToTween) : TweenTransition(objectToTween)
{
    /// <summary>The opacity when hidden, and when shown.</summary>
    public float[] alphaRefs = [0, 1];
    public bool disableGOWhenDone;

    public Widget TargetCanvas => objectToTween;

    protected override void JumpTo(bool show)
    {
        SetActive(show);
        AcceptInput(show);
        TargetCanvas.Alpha = alphaRefs[show ? 1 : 0];
    }

    protected override Tween AnimateTo(bool show)
    {
        // Showing activates the widget first, so that the fade can be seen, and leaves input for
        // the end. Hiding cuts input at once and deactivates only at the end.
        if (show)
            SetActive(true);
        else
            AcceptInput(false);

        var alpha = alphaRefs[show ? 1 : 0];
        return Tween
            .To(objectToTween, () => TargetCanvas.Alpha, value => TargetCanvas.Alpha = value, alpha, movementTime)
            .OnComplete(() => JumpTo(show));
    }

    private void SetActive(bool active)
    {
        if (disableGOWhenDone)
            objectToTween.Active = active;
    }

    private void AcceptInput(bool accept) => TargetCanvas.Interactable = TargetCanvas.BlocksInput = accept;
}
