/*
 * Adds a second button to the popup and keeps its handlers in a separate list, so each override
 * runs the base step for the first button and then does the same for the second.
 */
namespace Kez.UI;

/// <summary>A popup with a message and two buttons.</summary>
public class PopupChoice : PopupConfirm
{
    private readonly List<Action> noActions = [];

    public required Label txtNo { get; init; }
    public required Button btNo { get; init; }

    public virtual void ConfigurePopup(
        string title, string message, string yes, string no, Action yesAction, Action noAction)
    {
        ConfigurePopup(title, message, yes, yesAction);
        Offer(btNo, txtNo, no, noAction, noActions);
    }

    public override void HideChoices()
    {
        base.HideChoices();
        btNo.Active = false;
    }

    public override void ClearListeners()
    {
        base.ClearListeners();
        Withdraw(btNo, noActions);
    }
}
