namespace Corvane.Screens;

/// <summary>Remembers the open page and popup, and the way back home. It lives for the whole run.</summary>
public sealed class UIPagesTracker : GameComponent
{
    public float delay = 0.1f;

    private readonly Stack<string> previousPages = [];
    private readonly Dictionary<string, Func<bool>> ownWaysBack = [];
    private GameMode gameMode = GameMode.IDLE_GAME;
    private bool tracking = true;
    private string requestedPage = "";
    private bool isOpeningRequestedPage;

    /// <summary>The open page; the build page's tabs count as the build page.</summary>
    public string ActivePage { get; private set; } = PageIds.Build;

    public string? ActivePopUp { get; private set; }

    public string? LastPopUp { get; private set; }

    /// <summary>A page was asked for before the systems completed, and has yet to open.</summary>
    public bool HasPageToOpen => requestedPage.Length > 0 || isOpeningRequestedPage;

    /// <summary>Takes one step back, and gives the page arrived at.</summary>
    public string GetPreviousPage() => ActivePage = previousPages.TryPop(out var page) ? page : PageIds.Build;

    public void EnableTracking(bool enable) => tracking = enable;

    /// <summary>Opens the previous page, without counting that as a step forward.</summary>
    public void GoBackOnePage()
    {
        var lastPage = ActivePage;
        StepBack(GetPreviousPage(), lastPage);
    }

    /// <summary>Goes back to a page that the open one was reached from, as the back key would, however many steps back
    /// it lies; one that it wasn't reached from takes the open one's place. Either way the back key never returns to
    /// the page left.</summary>
    /// <param name="page">Home, or null for no page at all, as over a minigame, always counts as a way back.</param>
    public void ReturnTo(string? page)
    {
        var lastPage = ActivePage;
        if (page is null or PageIds.Build)
            ForgetTheWayBack();
        else
        {
            if (previousPages.Contains(page))
            {
                while (previousPages.Pop() != page)
                    continue;
            }

            ActivePage = page;
        }

        StepBack(page, lastPage);
    }

    /// <summary>Lets a page answer the back key as its close button does, while no popup covers it.</summary>
    /// <param name="back">Goes back its own way, or returns false for the usual step back.</param>
    public void TakeBackKeyOn(string page, Func<bool> back) => ownWaysBack[page] = back;

    public void ReleaseBackKeyOn(string page, Func<bool> back)
    {
        if (ownWaysBack.GetValueOrDefault(page) == back)
            ownWaysBack.Remove(page);
    }

    /// <summary>Whether the open page has gone back its own way.</summary>
    public bool GoBackTheOpenPagesWay() =>
        ActivePopUp is null && ownWaysBack.GetValueOrDefault(ActivePage) is { } back && back();

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerChangePage>(RegisterOpenMenu);
        ListenWhileEnabled<TriggerChangePopupPage>(RegisterOpenPopUp);
        ListenWhileEnabled<TriggerChangeGameMode>(ResetTracker);
        ListenWhileEnabled<OnEndLoadGameSystems>(OpenRequestedPage);
        ListenWhileEnabled<OnPageRequested>(RegisterPageRequest);
    }

    protected override void OnDisable() => previousPages.Clear();

    private void RegisterOpenMenu(TriggerChangePage request)
    {
        if (!tracking || request.pageState is PageIds.BuildParts or PageIds.BuildUpgrades)
            return;

        if (request.pageState is null or PageIds.Build)
        {
            Dispatch(new OnPagesReset(ActivePage));
            ForgetTheWayBack();
        }
        else if (request.pageState != ActivePage)
        {
            if (ActivePage != PageIds.Build)
                previousPages.Push(ActivePage);
            ActivePage = request.pageState;
        }
    }

    private void RegisterOpenPopUp(TriggerChangePopupPage request) => SetPopUp(request.targetPage);

    private void ResetTracker(TriggerChangeGameMode request)
    {
        if (request.targetMode == gameMode)
            return;

        gameMode = request.targetMode;
        ForgetTheWayBack();

        // A popup goes with its scene. Left on record, it would swallow the next back key and hold back the offers.
        SetPopUp(null);
    }

    private void RegisterPageRequest(OnPageRequested request) => requestedPage = request.page;

    private void OpenRequestedPage(OnEndLoadGameSystems _)
    {
        if (requestedPage.Length == 0)
            return;

        var page = requestedPage;
        (requestedPage, isOpeningRequestedPage) = ("", true);
        After(delay, () =>
        {
            isOpeningRequestedPage = false;
            Dispatch(new TriggerChangePage(page));
        });
    }

    private void SetPopUp(string? popup)
    {
        if (popup == ActivePopUp)
            return;

        LastPopUp = ActivePopUp ?? LastPopUp;
        ActivePopUp = popup;
    }

    // The tracker has taken the step already: the request must not count as one more.
    private void StepBack(string? target, string lastPage)
    {
        EnableTracking(false);
        try
        {
            Dispatch(new TriggerChangePage(target));
            if (target == PageIds.Build)
                Dispatch(new OnPagesReset(lastPage));
        }
        finally
        {
            EnableTracking(true);
        }
    }

    private void ForgetTheWayBack()
    {
        ActivePage = PageIds.Build;
        previousPages.Clear();
    }
}
