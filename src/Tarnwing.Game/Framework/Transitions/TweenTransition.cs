namespace Kez.Transition;

/// <summary>A transition made of one tween, in real time. A new request first completes the one in flight.</summary>
public abstract class TweenTransition(Widget objectToTween) : BaseTransition
{
    public readonly Widget objectToTween = objectToTween;
    public Ease tweenType = Ease.OutQuad;
    public float movementTime = 0.3f;
    public float enterDelay;
    public float exitDelay;

    private Tween? inFlight;

    public override void SetState(bool show)
    {
        if (Begin(show))
            JumpTo(show);
    }

    public override void DoTransition(bool show)
    {
        if (Begin(show))
            inFlight = AnimateTo(show).Eased(tweenType).Delayed(show ? enterDelay : exitDelay).Unscaled();
    }

    public override void ToggleState() => DoTransition(!hasEntered);

    protected abstract void JumpTo(bool show);

    protected abstract Tween AnimateTo(bool show);

    private bool Begin(bool show)
    {
        if (show == hasEntered)
            return false;

        // Only its own tween: a fade and a scale of one widget must be able to run together.
        inFlight?.Complete();
        hasEntered = show;
        return true;
    }
}
