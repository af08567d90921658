namespace Tarnwing.Tests.Game;

public sealed class AdDoubleClickTests
{
    [Theory]
    [InlineData("multiplier", "ad", GameFeature.MULTIPLIER_BOOSTS, 1)]
    [InlineData("timewarp", "ad", GameFeature.TIMEWARP, 2)]
    [InlineData("wheel", "ad", GameFeature.ROULETTE_SPIN, 2)]
    [InlineData("autoclicker", "ad_option/ad", GameFeature.AUTO_CLICKER, 1)]
    [InlineData(null, "offline_ad", GameFeature.OFFLINE_PRODUCTION, 1)]
    public void A_double_click_on_an_ad_button_shows_one_ad_and_pays_once(
        string? opener, string ad, GameFeature feature, int payments)
    {
        using var game = Pilot.Start(Saves.Midgame);
        var boosts = game.Save.playerBoostsData;
        (boosts.lastTimeFreeUsageOfMultiplier, boosts.lastTimeFreeUsageOfTimewarp) = (Clock.UtcNow, Clock.UtcNow);
        (boosts.lastTimeFreeUsageOfSpin, boosts.numberOfSpinsAvailable) = (Clock.UtcNow, 0);
        _ = opener is null ? game.Restart(TimeSpan.FromHours(3)) : game.Click(opener);
        var (ads, grants) = (game.Record<TriggerShowAd>(), game.Record<TriggerGlobalReward>());
        var runs = game.Record<OnAutoClickerBought>();

        game.DoubleClick(ad).WatchAd().Wait(10);

        Assert.Equal((1, payments), (ads.Count, grants.Count(grant => grant.source == feature) + runs.Count));
    }
}
