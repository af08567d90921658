/*
 * Checks time warps through their popup, which the fixture opens in a midgame save. A warp can be
 * free, paid with an ad or bought with HC, and each way ends in a TriggerTimewarp whose length the
 * tests record. The delivered warp shows its pay in a popup that has to be collected before the
 * game goes on.
 */
namespace Tarnwing.Tests.Game;

public sealed class TimewarpTests : IDisposable
{
    private readonly Pilot game = Pilot.Start(Saves.Midgame).Click("timewarp");

    private PlayerStatsData Stats => game.Save.playerStatsData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_free_warp_pays_boosted_production_once_and_then_needs_a_whole_ad()
    {
        var seconds = game.Game.Settings.Timewarps.Data.GetFreeTimewarp()!.secondsToLeap;
        // The rate is read before the booster starts, so its doubling is written out as the factor
        // 2.
        var pay = Calculator.GetSCGenerated(1) * (2 * seconds);
        game.Save.playerBoostsData.UseMultiplier("booster-multiplier-a");
        var before = Stats.scAmount;

        game.DoubleClick("free");
        Assert.Equal($"{pay}", Sight.TextOf("timewarp_pay"));
        // The small margin above the pay leaves room for ordinary production in the frames
        // between, but not for a second warp from the double click.
        Assert.True(Stats.scAmount - before >= pay * 0.999 && Stats.scAmount - before < pay * 1.01);
        Assert.Equal(PopupIds.Timewarp, game.Click("timewarp_collect").OpenPopup);

        game.Restart().Click("timewarp");
        game.Game.Settings.Ads.Data.GetRewardedData("TIMEWARP")!.currencyAmount = 1801.5f;
        var warps = game.Record<TriggerTimewarp>();
        Assert.False(game.CanClick("free"));
        game.Click("ad").LeaveAd().Click("ad").WatchAd();
        // The one warp comes from the watched ad, not from the one left early. 1801.5 seconds
        // arrive as 1802, so this length is not simply cut off.
        Assert.Equal(1802, Assert.Single(warps).time);

        // C# evaluates the left side first, so the popup is collected before the remaining wait is
        // read.
        game.Click("timewarp_collect").Time.UtcNow += game.Save.playerBoostsData.TimeToFreeTimewarp();
        game.Click("free");
        Assert.Equal(seconds, warps[^1].time);
    }

    [Fact]
    public void A_warp_for_HC_is_charged_once_and_too_little_HC_asks_for_the_store()
    {
        var pack = game.Game.Settings.Timewarps.Data.timewarpList[^1];
        var (warps, requests) = (game.Record<TriggerTimewarp>(), game.Record<TriggerBuyMoreStore>());
        Stats.hcAmount = 3 * pack.price.value;
        game.DoubleClick($"{pack.id}/buy");
        Assert.Equal(2 * pack.price.value, Stats.hcAmount);

        Stats.hcAmount = pack.price.value - 1;
        game.Click("timewarp_collect").Click($"{pack.id}/buy");

        // The list still holds only the first purchase, so the attempt with one HC too few
        // delivered nothing.
        Assert.Equal(pack.secondsToLeap, Assert.Single(warps).time);
        Assert.Equal(PopupIds.Timewarp, Assert.Single(requests).sourcePopupPage);
    }

    /// <summary>
    /// The fixture's time warp popup is open when the warp is sent; without an origin, the player
    /// must end on the build page with no popup.
    /// </summary>
    [Theory]
    [InlineData(PopupIds.Spin, PageIds.Build, PopupIds.Spin)]
    [InlineData(PageIds.Vehicles, PageIds.Vehicles, null)]
    [InlineData(null, PageIds.Build, null)]
    public void A_delivered_warp_leads_back_to_where_it_was_won(string? origin, string page, string? popup)
    {
        EventManager.Send(new TriggerTimewarp(60, origin));

        game.Click("timewarp_collect");

        Assert.Equal((page, popup), (game.OpenPage, game.OpenPopup));
    }
}
