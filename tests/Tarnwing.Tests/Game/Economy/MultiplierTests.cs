/*
 * Checks the multiplier popup from getting boosters, free, by ad or for HC, to running, queueing
 * and ending them. Each test starts with the popup already open on a midgame save. Boosts and
 * Stats read through game.Save at each use, so they follow the save across a restart, and Outlast
 * moves the clock past a booster's end.
 */
namespace Tarnwing.Tests.Game;

public sealed class MultiplierTests : IDisposable
{
    private const string Free = SettingsBoosterMultiplierListData.MULTIPLIER_FREE_ID;
    private const string Triple = "booster-multiplier-b";

    private readonly Pilot game = Pilot.Start(Saves.Midgame).Click("multiplier");

    private PlayerBoostsData Boosts => game.Save.playerBoostsData;

    private PlayerStatsData Stats => game.Save.playerStatsData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_free_booster_comes_once_and_then_only_for_a_whole_ad_until_its_cooldown_is_over()
    {
        // The double click must yield one booster, and its second half must not start an ad.
        game.DoubleClick("free");
        Assert.Equal((1, false, false), (Owned(Free), game.IsAdShowing, Sight.Shows("multiplier/badge")));

        // Leaving the ad early grants nothing; watching it whole grants the second booster.
        game.Restart().Click("multiplier").Click("ad").LeaveAd();
        Assert.Equal(1, Owned(Free));
        game.Click("ad").WatchAd();
        Assert.Equal(2, Owned(Free));

        // Jumps exactly to the end of the cooldown, when the badge returns and the third booster
        // is free again.
        game.Time.UtcNow += Boosts.TimeToFreeMultiplier();
        game.Settle();
        Assert.True(Sight.Shows("multiplier/badge"));
        game.Click("free");
        Assert.Equal("3", Sight.TextOf($"{Free}/owned"));
    }

    [Fact]
    public void A_booster_for_HC_is_charged_once_and_too_little_HC_asks_for_the_store()
    {
        var (price, requests) = (Kind(Triple).price.value, game.Record<TriggerBuyMoreStore>());
        // Money for three makes a double charge visible: one purchase has to leave two prices.
        Stats.hcAmount = 3 * price;
        game.DoubleClick($"{Triple}/buy");
        Assert.Equal((2 * price, 1), (Stats.hcAmount, Owned(Triple)));

        Stats.hcAmount = 1;
        game.Click("booster-multiplier-d/buy");

        var request = Assert.Single(requests);
        Assert.Equal((PageIds.Build, PopupIds.Multiplier), (request.sourcePage, request.sourcePopupPage));
        Assert.Equal((1, 0), (Stats.hcAmount, Owned("booster-multiplier-d")));
    }

    [Fact]
    public void Running_boosters_add_up_outlast_a_restart_and_end_one_by_one()
    {
        var (slow, fast) = (Kind("booster-multiplier-a"), Kind("booster-multiplier-c"));
        game.Click($"{slow.id}/use").Click($"{fast.id}/use").Restart().Click("multiplier");
        // Multipliers of boosters running together are added, not multiplied.
        Assert.Equal($"x{slow.multiplier + fast.multiplier}", Sight.TextOf("running_multiplier"));
        Assert.True(Sight.Shows($"{fast.id}/running"));

        Outlast(fast);

        Assert.Equal($"x{slow.multiplier}", Sight.TextOf("running_multiplier"));
        Assert.True(game.CanClick($"{fast.id}/buy"));
    }

    [Fact]
    public void A_queued_booster_starts_when_the_one_before_it_ends()
    {
        var kind = Kind("booster-multiplier-a");
        Boosts.UseMultiplier(kind.id);
        Boosts.UseMultiplier(kind.id);

        Outlast(kind);
        // The tolerance of one second covers the 0.6 seconds that Outlast plays after the jump.
        Assert.Equal(kind.secondsDuration, Boosts.FindActive(kind.id)!.TimeLeft().TotalSeconds, tolerance: 1);

        Outlast(kind);
        // Both uses are spent, so none is owned and the multiplier is back to 1.
        Assert.Equal((1, 0), (Boosts.GetMultiplierFromActivedBoosters(), Owned(kind.id)));
    }

    private int Owned(string id) => Boosts.FindOwned(id)?.amountOwned ?? 0;

    private BoosterMultiplierData Kind(string id) => Boosts.FindMultiplierData(id)!;

    /// <summary>
    /// The jump alone changes only the clock; the short wait lets the game run and notice that the
    /// booster has ended.
    /// </summary>
    private void Outlast(BoosterMultiplierData kind)
    {
        game.Time.UtcNow += TimeSpan.FromSeconds(kind.secondsDuration);
        game.Wait(0.6);
    }
}
