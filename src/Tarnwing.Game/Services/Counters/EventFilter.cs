namespace Corvane.Services;

/// <summary>The names of the events and properties that may reach the engagement service.</summary>
public sealed class EventFilter(params IEnumerable<string> names)
{
    public readonly IReadOnlySet<string> activeEvents = names.ToHashSet();

    public bool CheckEventAvailability(string name) => activeEvents.Contains(name);
}
