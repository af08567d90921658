/*
 * Passes the mediations' reports on to subscribers, so that neither needs to know the other. A
 * mediation calls a Trigger method on Current, and the matching event is raised before that call
 * returns; without subscribers the report is dropped. Both mediations send paid impressions
 * through TriggerRevenuePaidEvent, which picks the event by format.
 */
namespace Corvane.Ads;

/// <summary>Where the mediations report displays and paid impressions, for anyone who counts them.</summary>
public sealed class AdsManagerCallbacks
{
    private static readonly RunLocal<AdsManagerCallbacks> current = new(() => new AdsManagerCallbacks());

    public event Action<string, AdInfo>? OnInterstitialRevenuePaidEvent;

    public event Action<string, AdInfo>? OnRewardedRevenuePaidEvent;

    public event Action<string, AdInfo>? OnBannerRevenuePaidEvent;

    public event Action? OnInterstitialDisplayedEvent;

    public event Action? OnRewardedDisplayedEvent;

    public static AdsManagerCallbacks Current => current.Value;

    /// <summary>
    /// The label that subscribers get is fixed here and in its siblings, not taken from the
    /// AdFormat of the info.
    /// </summary>
    public void TriggerInterstitialRevenuePaidEvent(AdInfo info) =>
        OnInterstitialRevenuePaidEvent?.Invoke("interstitial", info);

    public void TriggerRewardedRevenuePaidEvent(AdInfo info) =>
        OnRewardedRevenuePaidEvent?.Invoke("incentivizedInterstitial", info);

    public void TriggerBannerRevenuePaidEvent(AdInfo info) => OnBannerRevenuePaidEvent?.Invoke("banner", info);

    public void TriggerInterstitialDisplayedEvent() => OnInterstitialDisplayedEvent?.Invoke();

    public void TriggerRewardedDisplayedEvent() => OnRewardedDisplayedEvent?.Invoke();

    /// <summary>Raises the revenue notification of the impression's format; an unknown format has none.</summary>
    public void TriggerRevenuePaidEvent(AdInfo info)
    {
        // The match is exact, case included.
        if (info.AdFormat == AdFormats.Rewarded)
            TriggerRewardedRevenuePaidEvent(info);
        else if (info.AdFormat == AdFormats.Interstitial)
            TriggerInterstitialRevenuePaidEvent(info);
        else if (info.AdFormat == AdFormats.Banner)
            TriggerBannerRevenuePaidEvent(info);
    }
}
