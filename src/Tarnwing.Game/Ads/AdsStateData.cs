namespace Corvane.Ads;

/// <summary>Which ads can be shown right now, and where the banner is.</summary>
public sealed class AdsStateData
{
    public bool hasRewardedAdAvailable;
    public bool hasInterstitialAdAvailable;
    public bool interstitialReady;
    public float interstitialCooldown;
    public bool isShowingBanner;
    public Rect bannerSize;
}
