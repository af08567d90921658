namespace Corvane.Services;

/// <summary>Sends the engagement service the few events that pass its daily limit.</summary>
public sealed class CleverTapAnalyticsProvider(IEngagement service, CleverTapEventTracker eventTracker)
    : BaseAnalyticsProvider
{
    public override void SendCategorizedEvent(
        AnalyticsCategory category, string eventID, Dictionary<string, string> eventData)
    {
        if (category != AnalyticsCategory.PROGRESSION_END)
            SendCustomEvent(eventID, eventData);
    }

    public override void SendCustomEvent(string eventID, Dictionary<string, string>? eventDictionary = null)
    {
        if (eventTracker.LetsThrough(eventID))
            service.RecordEvent(eventID, AsFields(eventDictionary));
    }

    protected override void OnCreate() =>
        service.EnableDeviceNetworkInfoReporting(playerConfigs.Data.hasAcceptedPrivacy);
}
