namespace Kez.Transition;

/// <summary>Moves one element between shown and hidden, at once or animated. It starts out shown.</summary>
public class BaseTransition : Component
{
    public bool doOnStart;

    public bool hasEntered { get; protected set; } = true;

    public virtual void SetState(bool show) => hasEntered = show;

    public virtual void DoTransition(bool show) => hasEntered = show;

    public virtual void ToggleState() { }

    public void SetTransitionOn() => SetState(true);

    public void SetTransitionOff() => SetState(false);

    protected override void OnEnable()
    {
        if (doOnStart)
            DoTransition(true);
    }
}
