namespace Corvane.Events;

/// <summary>Shows a popup; null closes the popup layer.</summary>
public sealed class TriggerChangePopupPage(string? targetPage) : GameEvent
{
    public readonly string? targetPage = targetPage;
}

/// <summary>Navigation has gone back home, from this page.</summary>
public sealed class OnPagesReset(string lastPage) : GameEvent
{
    public readonly string lastPage = lastPage;
}

/// <summary>Asks for a page to be opened once the main scene has loaded again.</summary>
public sealed class OnPageRequested(string page) : GameEvent
{
    public readonly string page = page;
}

/// <summary>Switches the back key on or off.</summary>
public sealed class TriggerAndroidBackButton(bool enabled) : GameEvent
{
    public readonly bool enabled = enabled;
}

/// <summary>Adds a page to the popup layer, or removes one.</summary>
public sealed class TriggerRuntimePopupPage(UIPage targetPage, bool remove = false) : GameEvent
{
    public readonly bool remove = remove;
    public readonly UIPage targetPage = targetPage;
}

/// <summary>The safe area has been fitted to the screen.</summary>
public sealed class OnSetSafeArea(Widget safeAreaSizeRectTransform) : GameEvent
{
    public readonly Widget safeAreaSizeRectTransform = safeAreaSizeRectTransform;
}
