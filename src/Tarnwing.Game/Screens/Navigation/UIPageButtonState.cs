/*
 * Compares each requested page with a list of ids and passes the result to SetStateButton, which
 * changes the button's look and raises SelectionChanged only when the selection really changes.
 * The list can be altered at run time, which takes effect with the next page request.
 */
namespace Corvane.Screens;

/// <summary>Shows a tab as selected while one of its pages is open.</summary>
public sealed class UIPageButtonState(Button currentButton, IEnumerable<string> activatedOn) : GameComponent
{
    /// <summary>
    /// A copy of the ids, so AddPage and RemovePage don't touch the caller's collection.
    /// </summary>
    private readonly List<string> activatedOn = [.. activatedOn];

    public required Sprite? normalSprite { get; init; }
    public required Sprite selectedSprite { get; init; }
    public Sprite? disabledSprite { get; init; }
    public bool disableWhenSelected { get; init; }

    public bool isButtonSelected { get; private set; }

    public event Action<bool>? SelectionChanged;

    public void AddPage(string page) => activatedOn.Add(page);

    /// <summary>
    /// AddPage doesn't check for duplicates, so every equal entry goes.
    /// </summary>
    public void RemovePage(string page) => activatedOn.RemoveAll(listed => listed == page);

    public void SetPageOn() => SetPageStateDirectly(true);

    public void SetPageOff() => SetPageStateDirectly(false);

    /// <summary>
    /// Sets only the flag: no sprite changes and no event is raised. A later SetStateButton with
    /// the same value then returns early.
    /// </summary>
    public void SetPageStateDirectly(bool selected) => isButtonSelected = selected;

    public void SetStateButton(bool selected)
    {
        if (selected == isButtonSelected)
            return;

        isButtonSelected = selected;
        currentButton.Background = selected ? selectedSprite : normalSprite;
        if (disableWhenSelected)
        {
            // A selected tab is made non-interactable below, so its disabled background must be
            // the selected sprite to keep it looking selected.
            currentButton.DisabledBackground = selected ? selectedSprite : disabledSprite;
            currentButton.Interactable = !selected;
        }

        SelectionChanged?.Invoke(selected);
    }

    protected override void OnEnable() =>
        ListenWhileEnabled<TriggerChangePage>(request => SetStateButton(activatedOn.Contains(request.pageState ?? "")));
}
