namespace Kez.UI;

/// <summary>One layer of pages: shows those that list the current id, and hides the rest.</summary>
public sealed class UIPagesController(string? startPage = null, bool listenToGlobalEvents = false) : GameComponent
{
    private readonly List<UIPage> controlledPages = [];

    public string? currentPage { get; private set; } = startPage;

    public string? wasOnPage { get; private set; } = "";

    public void GoToPage(string? page)
    {
        wasOnPage = currentPage;
        currentPage = page;

        // A page's callback may ask for another page; the pages after it then follow that newer request.
        foreach (var controlled in controlledPages.ToArray())
            controlled.UpdatePageState(currentPage);
    }

    public void GoToPreviousPage() => GoToPage(wasOnPage);

    public void AddPage(UIPage? page)
    {
        if (page is not null && !controlledPages.Contains(page))
            controlledPages.Add(page);
    }

    public void RemovePage(UIPage page) => controlledPages.Remove(page);

    protected override void OnEnable()
    {
        if (listenToGlobalEvents)
            ListenWhileEnabled<TriggerChangePage>(ChangePage);
    }

    protected override void Start()
    {
        controlledPages.ForEach(page => page.Initialize(this));
        GoToPage(currentPage);
    }

    private void ChangePage(TriggerChangePage request) => GoToPage(request.pageState);
}
