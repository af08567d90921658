/*
 * Passes user properties and events to the journal while collection is on, and remembers the last
 * value written for each property to leave out repeats.
 */
namespace Tarnwing.Platform;

/// <summary>Product analytics in a journal, which stays empty until collection is switched on.</summary>
public sealed class LocalProductAnalytics(Journal journal) : IProductAnalytics
{
    private readonly Dictionary<string, string> properties = [];
    private bool isCollecting;

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    public void SetUserId(string userId) => SetUserProperty("user_id", userId);

    public void SetUserProperty(string name, string value)
    {
        // A name not yet written counts as empty, so a first empty value is skipped, while going
        // from "a" back to empty is written.
        if (!isCollecting || properties.GetValueOrDefault(name, "") == value)
            return;

        properties[name] = value;
        journal.WriteProperty(name, value);
    }

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters = null)
    {
        if (isCollecting)
            journal.Write("event", name, parameters);
    }
}
