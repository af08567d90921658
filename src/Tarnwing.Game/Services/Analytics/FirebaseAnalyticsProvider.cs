namespace Corvane.Services;

/// <summary>Sends events to product analytics.</summary>
public sealed class FirebaseAnalyticsProvider(IProductAnalytics service) : BaseAnalyticsProvider
{
    public override void SetCustomUserID(string userId) => service.SetUserId(userId);

    public override void SendCustomEvent(string eventID, Dictionary<string, string>? eventDictionary = null) =>
        service.LogEvent(eventID, AsFields(eventDictionary));

    public override void SendSuccessAdImpressionEvent(string adType, string adLocation, AdInfo info)
    {
        base.SendSuccessAdImpressionEvent(adType, adLocation, info);
        service.LogEvent("ad_impression",
        [
            new("ad_platform", AppConfig.Current.MediationName),
            new("ad_source", info.NetworkName),
            new("ad_format", adType),
            new("ad_unit_name", info.ImpressionId),
            new("currency", "USD"),
            new("value", info.Revenue),
        ]);
    }

    protected override void OnCreate() => service.SetCollectionEnabled(playerConfigs.Data.hasAcceptedPrivacy);
}
