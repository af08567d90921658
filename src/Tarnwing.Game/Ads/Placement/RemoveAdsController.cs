namespace Corvane.Ads;

/// <summary>Ends interstitials and the banner for good. Rewarded ads stay, since the player chooses those.</summary>
public sealed class RemoveAdsController(
    RuntimeAdsStateScriptable adsState,
    RuntimePlayerDataScriptable playerData,
    BannerController bannerController) : GameComponent
{
    protected override void OnEnable() => ListenWhileEnabled<OnRemoveAdsBought>(RemoveAds);

    private void RemoveAds(OnRemoveAdsBought _)
    {
        playerData.Data.removeAdsActive = true;
        adsState.Data.hasInterstitialAdAvailable = false;
        bannerController.HideBanner();
    }
}
