/*
 * Turns the current page id into visibility: UpdatePageState looks the id up in the list, and
 * SetPageEnableStatus raises the matching event and drives the transitions. SetPageStateDirectly
 * sets the state without raising events. Requests to navigate go to the controller, so they do
 * nothing until Initialize has supplied one.
 */
namespace Kez.UI;

/// <summary>A section of the screen that is visible on the page ids it lists.</summary>
public class UIPage(IEnumerable<string> showOn, params BaseTransition[] transitions) : Component
{
    public readonly List<string> showOn = [.. showOn];

    private UIPagesController? controller;

    public event Action? onEnterPage;

    public event Action? onExitPage;

    public bool isPageEnabled { get; private set; }

    public void Initialize(UIPagesController pagesController) => controller = pagesController;

    public void GoToPage(string? destination) => controller?.GoToPage(destination);

    public void GoToPreviousPage() => controller?.GoToPreviousPage();

    public void UpdatePageState(string? currentPage) =>
        SetPageEnableStatus(currentPage is not null && showOn.Contains(currentPage));

    public virtual void SetPageEnableStatus(bool show)
    {
        // Only a change raises an event, but the transitions are told each time. A page starts as
        // not enabled, so its first hide raises nothing yet still reaches them.
        if (show != isPageEnabled)
        {
            isPageEnabled = show;
            (show ? onEnterPage : onExitPage)?.Invoke();
        }

        // Not `show`: the callback may have moved on to another page already.
        foreach (var transition in transitions)
            transition.DoTransition(isPageEnabled);
    }

    public void SetPageOn() => SetPageStateDirectly(true);

    public void SetPageOff() => SetPageStateDirectly(false);

    public void SetPageStateDirectly(bool state)
    {
        isPageEnabled = state;
        foreach (var transition in transitions)
            transition.SetState(state);
    }
}
