using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>A feature that pays for a watched ad. Its id is the <see cref="GameFeature"/> name.</summary>
public sealed class RewardedAdsLocation
{
    public string id = "";
    public string currency = "";

    /// <summary>What one view pays, in the feature's own unit: HC, minutes, seconds or a factor.</summary>
    [Range(0, Limits.SecondsInYear)]
    public float currencyAmount;

    /// <summary>Views allowed before the cooldown starts.</summary>
    [Range(0, 1000)]
    public int repeatedViews;

    [Range(0, Limits.MinutesInYear)]
    public float cooldownInMinutes;

    public bool enabled;
}

/// <summary>A change of screen that may show an interstitial.</summary>
public sealed class InterstitialAdsLocation
{
    public string id = "";
    public float probability;

    /// <summary>The part whose purchase opens this location; empty for none.</summary>
    public string partTrigger = "";

    public bool enabled;
}

/// <summary>A place for the banner.</summary>
public sealed class BannerAdsLocation
{
    public string id = "";
    public int secondsBeforeRefresh;
    public bool enabled;
}
