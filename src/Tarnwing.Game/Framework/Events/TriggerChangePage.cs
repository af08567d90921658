namespace Kez.Events;

/// <summary>Goes to a page of the main layer.</summary>
public sealed class TriggerChangePage(string? targetPage) : GameEvent
{
    public readonly string? pageState = targetPage;
}
