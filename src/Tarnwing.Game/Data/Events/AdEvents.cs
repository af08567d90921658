namespace Corvane.Events;

/// <summary>Shows an ad at a location; the banner can also be hidden.</summary>
public sealed class TriggerShowAd(AdType adType, string adLocation, bool doShow = true) : GameEvent
{
    public readonly AdType adType = adType;
    public readonly string adLocation = adLocation;
    public readonly bool doShow = doShow;
}

/// <summary>An interstitial or a rewarded ad is about to show.</summary>
public sealed class OnShowAdStart : GameEvent
{
    public string adLocation = "";
    public AdType adType;
}

/// <summary>An ad is over; a rewarded one pays only when it was watched to its end.</summary>
public sealed class OnShowAdEnd : GameEvent
{
    public string adLocation = "";
    public AdType adType;
    public bool isWatchedUntilEnd;
    public RewardedAdsLocation? rewardAdLocationData;
}

/// <summary>The player no longer sees interstitials or the banner.</summary>
public sealed class OnRemoveAdsBought : GameEvent;
