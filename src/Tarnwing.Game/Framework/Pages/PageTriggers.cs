namespace Kez.UI;

/// <summary>Asks the main layer for one page. It works whether or not it is on an object.</summary>
public sealed class UIDoTriggerPageComponent(string? targetPage) : GameComponent
{
    public string? targetPage = targetPage;

    public void TriggerGlobalPageEvent() => Dispatch(new TriggerChangePage(targetPage));
}

/// <summary>Asks the popup layer for one popup. It works whether or not it is on an object.</summary>
public sealed class UIDoTriggerPopupPageComponent(string? targetPage) : GameComponent
{
    public string? targetPage = targetPage;

    public void TriggereUiPopupPageEvent() => Dispatch(new TriggerChangePopupPage(targetPage));
}
