namespace Tarnwing.Platform;

/// <summary>The names under which impressions report their kind of ad.</summary>
public static class AdFormats
{
    public const string Rewarded = "rewarded_video";
    public const string Interstitial = "interstitial";
    public const string Banner = "banner";
}
