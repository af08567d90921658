namespace Kez.Transition;

/// <summary>Leaves the motion to an animator, through one of its flags.</summary>
public sealed class AnimatorTransition(Animator? myAnimator) : BaseTransition
{
    public string animatorEnablePropertyName = "enable";

    public override void SetState(bool show) => DoTransition(show);

    public override void DoTransition(bool show)
    {
        if (show == hasEntered)
            return;

        hasEntered = show;
        myAnimator?.SetBool(animatorEnablePropertyName, show);
    }

    public override void ToggleState() => DoTransition(!hasEntered);
}
