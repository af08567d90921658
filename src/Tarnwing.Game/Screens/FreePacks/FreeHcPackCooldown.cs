namespace Corvane.Screens;

/// <summary>The wait for the next round of free HC packs, on the local clock.</summary>
public static class FreeHcPackCooldown
{
    public static RewardedAdsLocation? Location(SettingsGlobalAdsScriptable ads) =>
        ads.Data.GetRewardedData(nameof(GameFeature.FREE_HC_PACKS));

    /// <summary>Never more than a whole cooldown, so that a clock set back cannot hold the packs for years.</summary>
    public static TimeSpan Left(RuntimeFreeHcPackData packs, SettingsGlobalAdsScriptable ads)
    {
        var longest = TimeSpan.FromMinutes(Location(ads)?.cooldownInMinutes ?? 0);
        if (packs.endTime - Clock.Now > longest)
            packs.endTime = Clock.Now + longest;
        return packs.endTime - Clock.Now;
    }

    /// <summary>Tells everyone whether a round is on offer, ending the wait when its time has come.</summary>
    public static void Announce(RuntimeFreeHcPackData packs, SettingsGlobalAdsScriptable ads)
    {
        var left = Left(packs, ads);
        if (left <= TimeSpan.Zero)
            packs.endTime = DateTime.MinValue;
        EventManager.Send(left > TimeSpan.Zero
            ? new OnFreeHcPackAvailable((float)left.TotalMinutes, available: false)
            : new OnFreeHcPackAvailable(0));
    }
}
