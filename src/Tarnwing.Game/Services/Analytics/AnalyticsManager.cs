namespace Corvane.Services;

/// <summary>Hands each analytics event, and each paid ad impression, to the providers whose scopes cover it.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>, IStartupSystem
{
    private const int MilestoneInterval = 10;
    private const int LastMilestone = 100;

    public required BaseAnalyticsProvider[] analyticsProviders;
    public required AnalyticsPropertiesController analyticsPropertiesController;

    private string lastRewardedLocation = "";
    private string lastInterstitialLocation = "";
    private string lastBannerLocation = "";

    public RuntimeSystemInitializedScriptable initializationState { get; } = new();

    public void SetCustomUserID(AnalyticsScope scope, string userId)
    {
        foreach (var provider in ProvidersOf(scope))
            provider.SetCustomUserID(userId);
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerShowAd>(TrackShownAd);
        ListenWhileEnabled<TriggerAnalytics>(DispatchAnalytics);
    }

    protected override void Start()
    {
        initializationState.MarkStarted();
        AdsManagerCallbacks.Current.OnInterstitialRevenuePaidEvent += (_, info) =>
            SendImpression(AnalyticsData.AD_TYPE_INTERSTITIAL_VALUE, lastInterstitialLocation, info);
        AdsManagerCallbacks.Current.OnRewardedRevenuePaidEvent += (_, info) =>
            SendImpression(AnalyticsData.AD_TYPE_REWARDED_VALUE, lastRewardedLocation, info);
        AdsManagerCallbacks.Current.OnBannerRevenuePaidEvent += (_, info) =>
            SendImpression(AnalyticsData.AD_TYPE_BANNER_VALUE, lastBannerLocation, info);
        After(Wait.EndOfFrame, () => initializationState.Complete());
    }

    private IEnumerable<BaseAnalyticsProvider> ProvidersOf(AnalyticsScope scope) =>
        analyticsProviders.Where(provider => provider.CanSendEventByScope(scope));

    private void DispatchAnalytics(TriggerAnalytics request)
    {
        if (request.category == AnalyticsCategory.NONE)
            SendCustomEvent(request.scope, request.analyticsData);
        else
            SendCategorizedEvent(request.scope, request.category, request.analyticsData);
    }

    private void SendCustomEvent(AnalyticsScope scope, AnalyticsData data)
    {
        if (Log.Enabled)
            Log.Info($"SendCustomEvent - {data.eventName}");
        foreach (var provider in ProvidersOf(scope))
            provider.SendCustomEvent(data.eventName, data.eventData);
    }

    private void SendCategorizedEvent(AnalyticsScope scope, AnalyticsCategory category, AnalyticsData data)
    {
        if (Log.Enabled)
            Log.Info($"SendCategorizedEvent - {data.eventName}");

        var eventData = data.eventData ?? [];
        if (category is AnalyticsCategory.PROGRESSION_START or AnalyticsCategory.PROGRESSION_END)
        {
            analyticsPropertiesController.SetProgressionEventDurationData(
                eventData, countNewProgression: category == AnalyticsCategory.PROGRESSION_START);
        }

        foreach (var provider in ProvidersOf(scope))
            provider.SendCategorizedEvent(category, data.eventName, eventData);
    }

    private void TrackShownAd(TriggerShowAd request)
    {
        if (request.adType == AdType.INTERSTITIAL)
            lastInterstitialLocation = request.adLocation;
        else if (request.adType == AdType.VIDEO)
            lastRewardedLocation = request.adLocation;
        else if (request.adType == AdType.BANNER)
            lastBannerLocation = "banner";
    }

    private void SendImpression(string adType, string location, AdInfo info)
    {
        Log.Info($"ImpressionSuccessEvent - {adType}");
        foreach (var provider in ProvidersOf(AnalyticsScope.REVENUE_ADS))
            provider.SendSuccessAdImpressionEvent(adType, location, info);

        if (adType == AnalyticsData.AD_TYPE_BANNER_VALUE)
            return;

        var count = analyticsPropertiesController.SetImpressionProperties();
        if (count <= LastMilestone && count % MilestoneInterval == 0)
            SendCustomEvent(AnalyticsScope.REVENUE_ADS, AdsImpressionTEN.GetAnalytics(count));
    }
}
