/*
 * Shows one fake ad at a time and turns the tester's choices into events. Open notes the ad's
 * type, announces it and brings up the screen; CloseAd uses that type to choose the events to
 * raise, then resets the screen for the next ad. LoadBanner only raises its event and opens
 * nothing.
 */
namespace Corvane.Ads;

/// <summary>The fake mediation's screen: a switch that grants the reward, and a close button.</summary>
public sealed class FakeMediationCanvas(CanvasGroupTransition transition, Toggle rewardToggle) : Component
{
    private bool doGainReward;
    private AdType currentAdType;

    public event Action<string>? onImpressionSuccessEvent;

    public event Action? onInterstitialAdOpenedEvent;

    public event Action? onRewardedVideoAdOpenedEvent;

    public event Action? onRewardedVideoAdRewardedEvent;

    public event Action? onRewardedVideoAdClosedEvent;

    public event Action? onInterstitialAdClosedEvent;

    public event Action? onBannerAdLoadedEvent;

    public void ShowRewardedAd() => Open(AdType.VIDEO, onRewardedVideoAdOpenedEvent);

    public void ShowInterstitialAd() => Open(AdType.INTERSTITIAL, onInterstitialAdOpenedEvent);

    public void LoadBanner() => onBannerAdLoadedEvent?.Invoke();

    public void EnableScreen(bool show) => transition.DoTransition(show);

    /// <summary>
    /// Keeps the switch on the screen and the field that CloseAd reads in step.
    /// </summary>
    public void SetGainReward(bool gain) => rewardToggle.IsOn = doGainReward = gain;

    public void CloseAd()
    {
        if (currentAdType == AdType.INTERSTITIAL)
            onInterstitialAdClosedEvent?.Invoke();
        // The reward must precede the closing, on which FakeMediation reports whether there was
        // one.
        if (currentAdType == AdType.VIDEO && doGainReward)
            onRewardedVideoAdRewardedEvent?.Invoke();
        if (currentAdType == AdType.VIDEO)
            onRewardedVideoAdClosedEvent?.Invoke();

        // The switch also decides whether an impression is reported, for interstitials as well as
        // videos.
        if (doGainReward)
        {
            onImpressionSuccessEvent?.Invoke(currentAdType switch
            {
                AdType.VIDEO => AdFormats.Rewarded,
                AdType.INTERSTITIAL => AdFormats.Interstitial,
                _ => AdFormats.Banner,
            });
        }

        SetGainReward(false);
        EnableScreen(false);
    }

    private void Open(AdType adType, Action? opened)
    {
        currentAdType = adType;
        opened?.Invoke();
        EnableScreen(true);
    }
}
