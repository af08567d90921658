/*
 * Fills in a popup and remembers the handlers it adds to a button, so that closing takes off just
 * those. Offer and Withdraw are a pair that must be given the same list, and a derived popup uses
 * them for its own buttons.
 */
namespace Kez.UI;

/// <summary>A popup with a message and one button, filled in by whoever opens it.</summary>
public class PopupConfirm : Component
{
    private readonly List<Action> yesActions = [];

    public required BaseTransition thisPopup { get; init; }
    public required Label txtTitle { get; init; }
    public required Label txtMessage { get; init; }
    public required Label txtYes { get; init; }
    public required Button btYes { get; init; }

    public virtual void ConfigurePopup(string title, string message, string yes, Action yesAction)
    {
        txtTitle.Text = title;
        txtMessage.Text = message;
        Offer(btYes, txtYes, yes, yesAction, yesActions);
    }

    public virtual void HideChoices() => btYes.Active = false;

    public virtual void ClearListeners() => Withdraw(btYes, yesActions);

    public void OpenPopup() => thisPopup.DoTransition(true);

    public void ClosePopup()
    {
        // Comes before the transition, so that a click on a popup already on its way out runs none
        // of these actions.
        ClearListeners();
        thisPopup.DoTransition(false);
    }

    protected static void Offer(Button button, Label caption, string text, Action action, List<Action> added)
    {
        caption.Text = text;
        button.Active = true;
        // Handlers add up: configuring twice with no ClearListeners between makes one click run
        // both actions.
        button.Clicked += action;
        added.Add(action);
    }

    protected static void Withdraw(Button button, List<Action> added)
    {
        added.ForEach(action => button.Clicked -= action);
        added.Clear();
    }
}
