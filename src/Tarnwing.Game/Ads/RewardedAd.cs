namespace Corvane.Ads;

/// <summary>The one way in which a feature asks for a rewarded ad and hears how it ended.</summary>
public static class RewardedAd
{
    private static readonly RunLocal<bool> isPending = new(() => false);

    /// <summary>A request is waiting for its answer, and any other would be answered as not watched.</summary>
    public static bool IsPending => isPending.Value;

    /// <summary>Calls <paramref name="onEnd"/> once, watched or not; before returning when no ad is ready, or when
    /// another request is still waiting for its own.</summary>
    /// <remarks>The answer reaches a requester that has been disabled meanwhile, but not a destroyed one.</remarks>
    public static void RequestRewardedAd(this Component requester, GameFeature location, Action<OnShowAdEnd> onEnd)
    {
        if (EventManager.Instance is not { } bus)
            return;

        // Not through the bus: the request that is waiting would take the answer for its own, and the sound would
        // come back in the middle of its ad.
        if (IsPending)
        {
            onEnd(new OnShowAdEnd { adLocation = location.ToString(), adType = AdType.VIDEO });
            return;
        }

        isPending.Value = true;
        bus.AddListener<OnShowAdEnd>(Answer);
        bus.DispatchEvent(new TriggerShowAd(AdType.VIDEO, location.ToString()));

        void Answer(OnShowAdEnd end)
        {
            if (end.adType != AdType.VIDEO)
                return;

            bus.RemoveListener<OnShowAdEnd>(Answer);
            isPending.Value = false;
            if (!requester.IsDestroyed)
                onEnd(end);
        }
    }
}
