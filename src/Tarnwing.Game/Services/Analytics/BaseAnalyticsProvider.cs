namespace Corvane.Services;

/// <summary>Puts the game's analytics events to one service.</summary>
public abstract class BaseAnalyticsProvider : Component
{
    public required AnalyticsScope consumedScopes;

    /// <summary>Read once, when the provider starts: a later change of the answer holds from the next run.</summary>
    public required RuntimePlayerConfigsScriptable playerConfigs;

    public bool CanSendEventByScope(AnalyticsScope scope) => consumedScopes.HasFlag(scope);

    public virtual void SendCategorizedEvent(
        AnalyticsCategory category, string eventID, Dictionary<string, string> eventData) =>
        SendCustomEvent(eventID, eventData);

    public virtual void SetCustomUserID(string userId) { }

    public abstract void SendCustomEvent(string eventID, Dictionary<string, string>? eventDictionary = null);

    public virtual void SendSuccessAdImpressionEvent(string adType, string adLocation, AdInfo info)
    {
        var impression = ZRAdsImpression.GetAnalytics(
            info.ImpressionId, adType, info.NetworkName, adLocation, info.Currency, info.Revenue);
        SendCustomEvent(impression.eventName, impression.eventData);
    }

    protected static IEnumerable<KeyValuePair<string, object>>? AsFields(Dictionary<string, string>? eventData) =>
        eventData?.Select(entry => new KeyValuePair<string, object>(entry.Key, entry.Value));
}
