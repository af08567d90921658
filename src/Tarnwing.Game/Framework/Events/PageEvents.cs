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
