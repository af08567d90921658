/*
 * Plays the prize wheel through its screen, from a midgame save with the wheel's popup already
 * open. Tests click the buttons, let the spin run out with FinishSpin, and compare what is drawn
 * with the rewards sent as events. They set the number of spins or the HC balance by hand to
 * choose which button is in play. Moving the game's clock stands for waiting through a cooldown.
 */
using System.Globalization;

namespace Tarnwing.Tests.Game;

public sealed class RouletteTests : IDisposable
{
    private readonly Pilot game = Pilot.Start(Saves.Midgame).Click("wheel");

    private PlayerBoostsData Boosts => game.Save.playerBoostsData;

    private BoosterSpinData Settings => game.Game.Settings.Roulette.Data;

    private static PopupBoosterSpin Roulette => SceneManager.AllComponents<PopupBoosterSpin>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_spin_stops_clear_of_the_lines_on_the_prize_that_it_pays()
    {
        var grants = game.Record<TriggerGlobalReward>();
        // The list begins with sector 0, taken as the wheel's resting place, so that the first
        // spin also counts as a move.
        var stops = new List<int> { 0 };
        Boosts.numberOfSpinsAvailable = 20;

        for (var spin = 0; spin < 20; spin++)
        {
            game.Click("free");
            FinishSpin();

            var pointer = Sight.Find("wheel_pointer").Bounds.Center;
            // The sector is found by what the player sees, the one drawn nearest the pointer, and
            // not by asking the wheel for its result.
            var sector = Enumerable.Range(0, BoosterSpinData.Sectors).MinBy(i => Vector2.Distance(Place(i), pointer));
            var paid = grants.Last(grant => grant.source == GameFeature.ROULETTE_SPIN).rewardList.Single();
            Assert.Same(Settings.rewards[sector].rewardData, paid.rewardData);
            // Sectors are 30 degrees wide, so a line lies 15 degrees from the middle. Staying
            // within 7.1 degrees keeps the pointer at least 7.9 away from it.
            Assert.InRange(Angles.Delta(30 * sector, Sight.Find("wheel_face").Rotation), -7.1f, 7.1f);
            stops.Add(sector);
        }

        // A move is the number of sectors travelled, modulo the 12 of the wheel: from 10 to 3 is
        // (3 - 10 + 12) % 12 = 5. Two spins in a row must not travel the same distance.
        var moves = stops.Zip(stops.Skip(1), (from, to) => (to - from + 12) % 12).ToList();
        Assert.All(moves.Zip(moves.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        static Vector2 Place(int sector) => Sight.Find($"sector_{sector}").Bounds.Center;
    }

    [Fact]
    public void While_the_wheel_turns_nothing_else_can_be_paid_and_Escape_does_not_lose_the_prize()
    {
        var grants = game.Record<TriggerGlobalReward>();

        // The second click of the pair and the click on close both fall while the wheel turns, so
        // only one spin is used and the popup stays open.
        game.DoubleClick("free").Click("close");
        Assert.Equal((2, PopupIds.Spin, false), (Boosts.numberOfSpinsAvailable, game.OpenPopup, game.CanClick("buy")));

        game.Escape();
        FinishSpin();
        Assert.Single(grants, grant => grant.source == GameFeature.ROULETTE_SPIN);
    }

    [Fact]
    public void Without_spins_the_wheel_turns_for_a_whole_ad_or_for_HC()
    {
        var (stats, price) = (game.Save.playerStatsData, Settings.price.value);
        var requests = game.Record<TriggerBuyMoreStore>();
        Boosts.numberOfSpinsAvailable = 0;

        // The popup is closed and opened again after the spins were set to 0, so that it offers
        // the ad. Leaving the ad early must not turn the wheel.
        game.Escape().Click("wheel").Click("ad").LeaveAd();
        Assert.False(Roulette.IsPlaying);
        game.Click("ad").WatchAd();
        Assert.True(Roulette.IsPlaying);
        FinishSpin();

        // The balance is set once the earlier spin has finished, so an HC prize cannot upset the
        // sum. With twice the price, a double click that charged twice would leave 0.
        stats.hcAmount = 2 * price;
        game.DoubleClick("buy");
        Assert.Equal((price, true), (stats.hcAmount, Roulette.IsPlaying));
        FinishSpin();

        stats.hcAmount = price - 1;
        game.Click("buy");
        Assert.Equal((PopupIds.Spin, false), (Assert.Single(requests).sourcePopupPage, Roulette.IsPlaying));
    }

    /// <summary>
    /// With 0 left the refill brings the number up to freeAmount; 50 tests a stock that a refill
    /// must not cut down.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void Spins_are_topped_up_when_the_cooldown_ends_and_not_by_a_restart(int left)
    {
        Boosts.numberOfSpinsAvailable = left;
        game.Restart();
        Assert.Equal(left, Boosts.numberOfSpinsAvailable);

        game.Time.UtcNow += Boosts.TimeToFreeSpins();
        game.Settle();

        Assert.Equal($"{Math.Max(left, Settings.freeAmount)}", Sight.TextOf("wheel/badge"));
        // A new full cooldown has begun. The tolerance of 0.1 minutes covers the few seconds that
        // pass while the screen settles.
        Assert.Equal(Settings.minutesToRefreshFreeUsage, Boosts.TimeToFreeSpins().TotalMinutes, tolerance: 0.1);
    }

    [Fact]
    public void A_clock_set_back_blocks_the_ad_button_for_no_longer_than_its_window()
    {
        var window = game.Game.Settings.Ads.Data.GetRewardedData(nameof(GameFeature.ROULETTE_SPIN))!;
        var length = TimeSpan.FromMinutes(window.cooldownInMinutes);
        // Watching repeatedViews ads uses up the window, after which the button must be blocked.
        for (var view = 0; view < window.repeatedViews; view++)
        {
            // A prize of spins would put the free button in the ad's place.
            Boosts.numberOfSpinsAvailable = 0;
            game.Escape().Click("wheel").Click("ad").WatchAd();
            FinishSpin();
        }

        Assert.False(game.CanClick("ad"));

        game.Restart(TimeSpan.FromDays(-30)).DismissGreetings().Click("wheel");
        var shown = Sight.TextOf("ad");
        Assert.True(TimeSpan.TryParseExact(shown, @"hh\:mm\:ss", CultureInfo.InvariantCulture, out var left), shown);
        // With the clock 30 days back, a wait counted from the stored time alone would be about 30
        // days too long. It has to be cut to the length of the window.
        Assert.InRange(left, length - TimeSpan.FromSeconds(10), length);
        game.Time.UtcNow += length;
        Assert.True(game.Settle().CanClick("ad"));
    }

    private void FinishSpin()
    {
        // 5.5 seconds outlast the turning wheel. A time warp prize opens a popup of its own, which
        // is collected here so that the next click reaches the wheel.
        game.Run(5.5, frameTime: 0.1f);
        if (game.Settle().OpenPopup == PopupIds.TimewarpDelivered)
            game.Click("timewarp_collect");
    }
}
