namespace Corvane.Events;

/// <summary>Sends one analytics event.</summary>
public sealed class TriggerAnalytics(
    AnalyticsScope scope,
    AnalyticsData analyticsData,
    AnalyticsCategory category = AnalyticsCategory.NONE) : GameEvent
{
    public readonly AnalyticsScope scope = scope;
    public readonly AnalyticsData analyticsData = analyticsData;
    public readonly AnalyticsCategory category = category;
}

/// <summary>Sets one user property to a number, a text or a flag.</summary>
public sealed class TriggerUserProperties(UserPropertiesTypes type, object value) : GameEvent
{
    public readonly UserPropertiesTypes type = type;
    public readonly object value = value;
}
