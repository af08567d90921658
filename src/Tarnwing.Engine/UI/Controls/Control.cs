namespace Tarnwing.Engine.UI;

/// <summary>A widget that answers the pointer.</summary>
public abstract class Control(IEnumerable<SceneObject> children) : Widget(children)
{
    public event Action? Pressed;

    /// <summary>The press is over, whether or not it was a click.</summary>
    public event Action? Released;

    public bool IsHovered { get; internal set => Repaint(ref field, value); }

    public bool IsPressed { get; private set => Repaint(ref field, value); }

    /// <summary>A drag that starts here moves the control, not the list around it.</summary>
    internal virtual bool KeepsDrags => false;

    protected override bool IsSolid => true;

    internal void BeginPress(Vector2 point)
    {
        IsPressed = true;
        Pressed?.Invoke();
        OnDrag(point);
    }

    internal void EndPress()
    {
        IsPressed = false;
        Released?.Invoke();
    }

    internal virtual void OnDrag(Vector2 point) { }

    internal virtual void OnClick() { }
}
