namespace Tarnwing.Tests.Game;

public sealed class AutoClickerTests : IDisposable
{
    private readonly Pilot game = Pilot.Start(Saves.Midgame);

    private RuntimeAutoClickerData Run => game.Save.autoClickerData;

    private SettingsAutoClickerData Settings => game.Game.Settings.AutoClicker.Data;

    private PlayerStatsData Stats => game.Save.playerStatsData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_run_for_HC_is_charged_once_and_makes_its_clicks_in_the_time_it_was_sold_for()
    {
        (Settings.hcAutoDuration, Settings.clicksPerSec, Stats.hcAmount) = (0.25f, 7, 2 * Settings.hcCost);
        var (taps, runs) = (game.Record<TriggerScClickerAnimation>(), game.Record<OnAutomateClicker>());

        // Countdowns turn on the calendar's seconds: bought early in one, the run shows its whole time.
        game.Click("autoclicker").RunUntil(() => Clock.UtcNow.Millisecond < 100);
        game.DoubleClick("buy_option/buy");
        Assert.Equal((Settings.hcCost, "00:00:15"), (Stats.hcAmount, Sight.TextOf("auto_timer")));
        Assert.False(game.CanClick("autoclicker"));

        game.Wait(14.7);
        Assert.Equal(105, taps.Count);
        Assert.Equal([(true, 0.25f), (false, 0)], runs.Select(run => (run.clicking, run.minutes)));

        Assert.True(Sight.Shows("autoclicker/badge"));
        game.Restart().Click("autoclicker");
        Assert.Equal((false, true), (game.CanClick("buy_option/buy"), game.CanClick("ad_option/ad")));
    }

    [Fact]
    public void A_run_for_a_whole_ad_waits_while_the_game_is_closed_and_its_badge_waits_for_the_cooldown()
    {
        game.Click("autoclicker").Click("ad_option/ad").LeaveAd();
        Assert.Equal(0, Run.totalClicks);
        game.Click("ad_option/ad").WatchAd();
        Assert.InRange(Run.totalClicks, 800, 900);

        Run.totalClicks = 40;
        game.Reopen(after: TimeSpan.FromMinutes(1)).Step();
        var taps = game.Record<OnPressedSCGenerator>();
        game.FinishLoading().RunUntil(() => Run.totalClicks == 0);
        Assert.Equal((40, false), (taps.Count, Sight.Shows("autoclicker/badge")));

        Assert.False(game.Click("autoclicker").CanClick("ad_option/ad"));
        game.Time.UtcNow += Run.adClickerCooldown - Clock.Now;
        Assert.True(game.Settle().CanClick("ad_option/ad"));
        Assert.True(Sight.Shows("autoclicker/badge"));
    }

    /// <summary>
    /// Left alone, a run draws once for each click and no more: its clicks fall on the calendar's beat, whose seconds
    /// turn the other countdowns, and its own countdown counts the clicks it has left, so that it neither wavers between
    /// two seconds as the clock runs on between clicks nor turns a frame after the click that turned it.
    /// </summary>
    [Fact]
    public void A_run_left_alone_draws_once_for_each_click()
    {
        (Settings.hcAutoDuration, Stats.hcAmount) = (0.25f, Settings.hcCost);

        // Bought late in a second, where a countdown of the time the clicks take would turn to and fro.
        game.Click("autoclicker").RunUntil(() => Clock.UtcNow.Millisecond is >= 850 and < 900);
        game.DoubleClick("buy_option/buy").Wait(5);
        Assert.True(Input.IsUnattended);

        var drawn = 0;
        Display.TakeChange();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            drawn += Display.TakeChange() ? 1 : 0;
        }

        Assert.Equal(Settings.clicksPerSec, drawn);
    }

    [Fact]
    public void HC_is_tested_when_the_popup_opens_and_again_at_the_purchase()
    {
        Stats.hcAmount = Settings.hcCost - 1;
        Assert.False(game.Click("autoclicker").CanClick("buy_option/buy"));

        Stats.hcAmount++;
        game.Escape().Click("autoclicker");
        Stats.hcAmount--;
        game.Click("buy_option/buy");

        Assert.Equal((Settings.hcCost - 1, 0), (Stats.hcAmount, Run.totalClicks));
    }
}
