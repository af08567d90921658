namespace Corvane.Services;

/// <summary>Sends events to the attribution service.</summary>
public sealed class SingularAnalyticsProvider(IAttribution service) : BaseAnalyticsProvider
{
    public override void SetCustomUserID(string userId) => service.SetCustomUserId(userId);

    public override void SendCustomEvent(string eventID, Dictionary<string, string>? eventDictionary = null) =>
        service.SendEvent(eventID, AsFields(eventDictionary));

    protected override void OnCreate() => service.LimitDataSharing(!playerConfigs.Data.hasAcceptedPrivacy);
}
