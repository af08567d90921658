/*
 * Keeps an on or off state that each click flips, with the background sprite following it whether
 * a click or other code sets IsOn.
 */
namespace Tarnwing.Engine.UI;

/// <summary>A button that is on or off, and looks it.</summary>
public sealed class Toggle : Button
{
    private readonly Sprite on;
    private readonly Sprite off;

    public Toggle(Sprite on, Sprite off)
    {
        (this.on, this.off) = (on, off);
        Background = off;
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Background = value ? on : off;
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        // Called after the flip, so Clicked handlers read the new state.
        base.Click();
    }
}
