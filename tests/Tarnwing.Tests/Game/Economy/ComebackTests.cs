/*
 * Checks what time away is worth: offline pay, boosters, cooldowns, countdowns, the daily streak,
 * and the reset that trades a build for a multiplier. A test starts a Pilot on a prepared save,
 * moves the clock through Restart, StayAway, Reopen or Time.UtcNow, and then reads the save, the
 * open popup or recorded events. A recording holds what is sent after Record is called, so the
 * place of that call decides what a test counts. Expected pay comes from the game's own
 * Calculator, with the limits that Cap and Share read from the save.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwing.Tests.Game;

public sealed class ComebackTests
{
    private static readonly TimeSpan ThreeHours = TimeSpan.FromHours(3);

    /// <summary>
    /// Each way ends with the pay popup open over the hangar, so one set of checks serves them all.
    /// The five seconds away and the restart that follow give a second payment its chance to
    /// happen.
    /// </summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("quit twice")]
    [InlineData("minimise")]
    [InlineData("minimise in a minigame")]
    public void Three_hours_away_pay_the_cap_exactly_once(string way)
    {
        using var game = Pilot.Start(Saves.Midgame);
        var before = game.Save.playerStatsData.scAmount;
        // Three hours count only up to Cap, so the expected pay is Cap seconds of production times
        // Share, worked out before the absence.
        var expected = Calculator.GetSCGenerated(Cap(game)) * Share(game);

        if (way == "quit")
            game.Restart(ThreeHours);
        else if (way == "quit twice")
            game.Reopen(ThreeHours).Wait(1).Restart();
        else if (way == "minimise")
            game.StayAway(ThreeHours);
        else
            MinimiseInAMinigame(game);

        Assert.Equal(PopupIds.OfflineProduction, game.OpenPopup);
        game.StayAway(TimeSpan.FromSeconds(5));
        game.Restart();
        // The 3% on top leaves room for what the hangar earns while the game runs, and is far too
        // little to hide a second payment.
        Assert.InRange(game.Save.playerStatsData.scAmount - before, expected, expected * 1.03, Amounts);
    }

    [Theory]
    [InlineData(119)]
    [InlineData(-86_400)]
    public void A_short_absence_or_a_clock_set_back_pays_nothing(int seconds)
    {
        using var game = Pilot.Start(Saves.Midgame);
        var paid = game.Record<TriggerGlobalReward>();

        game.StayAway(TimeSpan.FromSeconds(seconds));

        Assert.Empty(paid);
        Assert.Null(game.OpenPopup);
    }

    [Theory]
    [InlineData("a new game, before its first hangar")]
    [InlineData("back from a minigame at once")]
    public void A_clock_set_on_while_playing_pays_no_absence(string when)
    {
        using var game = Pilot.Launch(when.StartsWith("a new", StringComparison.Ordinal) ? null : Saves.Midgame);
        // RunUntil stops as soon as the save is initialized, so the day can be added in the middle
        // of start-up. The other case adds it inside a minigame.
        if (when.StartsWith("a new", StringComparison.Ordinal))
            game.RunUntil(() => game.Game.Save.IsInitialized);
        else
            game.FinishLoading().DismissGreetings().EnterMinigame(GameMode.MISSILE_MINIGAME);
        var paid = game.Record<TriggerGlobalReward>();

        // The clock is moved directly and not through StayAway, so a day passes without the game
        // ever being minimised.
        game.Time.UtcNow += TimeSpan.FromDays(1);
        if (!game.IsLoading)
            game.Escape();
        game.FinishLoading();

        Assert.DoesNotContain(paid, reward => reward.source == GameFeature.OFFLINE_PRODUCTION);
        Assert.NotEqual(PopupIds.OfflineProduction, game.OpenPopup);
    }

    /// <summary>
    /// Each case starts one wait, then the clock goes back a year and on by one day. Measured only
    /// against its stored end, the wait would still have about a year to run, yet it must be over
    /// after that single day.
    /// </summary>
    [Theory]
    [InlineData("multiplier")]
    [InlineData("timewarp")]
    [InlineData("wheel")]
    [InlineData("daily")]
    [InlineData("autoclicker")]
    public void A_clock_set_back_makes_no_wait_longer_than_it_is(string feature)
    {
        using var game = Pilot.Start(Saves.Midgame + Saves.OnDayOfStreak(2));
        _ = feature switch
        {
            "multiplier" => game.Click("multiplier").DoubleClick("free").Click("booster-multiplier-a/use"),
            "timewarp" => game.Click("timewarp").DoubleClick("free").Click("timewarp_collect"),
            "wheel" => game.Click("wheel"),
            "autoclicker" => game.Click("autoclicker").Click("ad_option/ad").WatchAd(),
            _ => game.Click("gift").DoubleClick("collect"),
        };
        // With no spins left, the later comparison with freeAmount proves that the wheel was
        // refilled.
        game.Save.playerBoostsData.numberOfSpinsAvailable = 0;

        game.Restart(TimeSpan.FromDays(-365)).DismissGreetings();
        // The activation was stored a year ahead of the new clock, but the time left must still
        // lie between zero and the booster's own length.
        Assert.All(game.Save.playerBoostsData.activeBoostersMultiplierList, running =>
            Assert.InRange(running.TimeLeft().TotalSeconds, 0, running.multiplierData.secondsDuration));
        game.StayAway(TimeSpan.FromDays(1));

        var (boosts, streak) = (game.Save.playerBoostsData, game.Save.playerDailyRewardData);
        Assert.True(boosts.TimeToFreeMultiplier() <= TimeSpan.Zero && boosts.TimeToFreeTimewarp() <= TimeSpan.Zero);
        Assert.True(game.Save.autoClickerData.adClickerCooldown <= Clock.Now);
        Assert.Equal(game.Game.Settings.Roulette.Data.freeAmount, boosts.numberOfSpinsAvailable);
        // The streak stood at day 2 and was collected, so a day later it is at 3 and open to be
        // collected again.
        if (feature == "daily")
            Assert.Equal((3, false), (streak.consecutiveDays, streak.collected));
    }

    /// <summary>A window that ends at a kept moment: an offer from its first sight, the store's deal of the day in
    /// its turn of the rotation, and the streak's next day.</summary>
    [Theory]
    [InlineData("offer", false)]
    [InlineData("offer", true)]
    [InlineData("deal", false)]
    [InlineData("deal", true)]
    [InlineData("daily", false)]
    [InlineData("daily", true)]
    public void A_clock_set_back_makes_no_window_count_down_from_further_off_than_its_length(string window, bool restarted)
    {
        // The next reward is five hours off, so with the clock 30 days back a plain subtraction
        // would show 30 days and 5 hours, where one day is the limit.
        using var game = Pilot.Start(Saves.Midgame + (save => save.playerDailyRewardData = new()
        {
            consecutiveDays = 2,
            collected = true,
            nextReward = Clock.UtcNow.AddHours(5),
        })).DismissGreetings();
        // The offer's banner needs no click to be seen, hence the empty action. The explicit
        // Action in the last arm gives the arms a common type, which a lambda returning nothing
        // and one returning a Pilot do not have by themselves.
        var (open, shownIn, length) = window switch
        {
            "offer" => (() => { }, "offers/BANNER_FIRST_FLIGHT", TimeSpan.FromHours(2)),
            "deal" => (() => game.Click("tab_store"), "time_left", TimeSpan.FromDays(1)),
            _ => (new Action(() => game.Click("gift")), PageIds.DailyReward, TimeSpan.FromDays(1)),
        };
        open();

        if (restarted)
        {
            // The restart leaves the page that was opened, so it has to be opened again before its
            // countdown can be read.
            game.Restart(TimeSpan.FromDays(-30)).DismissGreetings();
            open();
        }
        else
            game.Time.UtcNow -= TimeSpan.FromDays(30);
        game.Step();

        // The lower bound of one second also rules out a window that has already run down to zero.
        Assert.InRange(Shown(Sight.TextOf(shownIn)), TimeSpan.FromSeconds(1), length);
    }

    /// <summary>
    /// The base pay has gone out before recording starts, so extras counts the bonus alone: one for
    /// gems or a whole ad, otherwise none. The bonus costs 10 of the save's 120 gems, once, despite
    /// the double click.
    /// </summary>
    [Theory]
    [InlineData("close", 0, 120)]
    [InlineData("escape", 0, 120)]
    [InlineData("gems", 1, 110)]
    [InlineData("ad", 1, 120)]
    [InlineData("ad left early", 0, 120)]
    public void However_the_popup_is_left_start_up_goes_on(string way, int extras, int gemsLeft)
    {
        using var game = Pilot.Start(Saves.Midgame).Restart(ThreeHours);
        var paid = game.Record<TriggerGlobalReward>();
        // Start-up waits behind the popup, so the end of loading has to come after this point, and
        // exactly once.
        var ready = game.Record<OnEndLoadGameSystems>();

        _ = way switch
        {
            "close" => game.Click("close"),
            "escape" => game.Escape(),
            "gems" => game.DoubleClick("offline_gems"),
            "ad" => game.Click("offline_ad").WatchAd(),
            _ => game.Click("offline_ad").LeaveAd(),
        };

        Assert.Equal((extras, gemsLeft), (paid.Count, game.Save.playerStatsData.hcAmount));
        Assert.Single(ready);
    }

    [Fact]
    public void An_absence_during_the_tutorial_leaves_its_spotlight_up()
    {
        using var game = Pilot.Start().Click("spotlight");

        game.StayAway(ThreeHours);

        Assert.True(game.CanClick("spotlight"));
    }

    /// <summary>
    /// Times are measured in lengths of one booster run. With one run queued, 1.5 lengths away use
    /// up the first and half of the second, so 1.5 are paid and the second still runs; 3 lengths
    /// pay only for the 2 that exist.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5, 0.5, true)]
    [InlineData(0, 3, 1, false)]
    [InlineData(1, 1.5, 1.5, true)]
    [InlineData(1, 3, 2, false)]
    public void Boosters_and_their_queue_run_their_course_while_away(int queued, double away, double boosted, bool stillRuns)
    {
        const string id = "booster-multiplier-a";
        using var game = Pilot.Start(Saves.Midgame);
        var boosts = game.Save.playerBoostsData;
        var kind = boosts.FindMultiplierData(id)!;
        // Settle returns what boosters add to the ordinary pay, hence the multiplier less one: a
        // booster of x2 adds one more share of production.
        var perRun = Calculator.GetSCGenerated(kind.secondsDuration) * (kind.multiplier - 1);
        // One activation more than queued, since the first runs at once and the others wait behind
        // it.
        for (var i = 0; i <= queued; i++)
            boosts.ActiveBoosterMultiplier(id);

        var extra = OfflineBoosters.Settle(boosts, Clock.UtcNow, (int)(away * kind.secondsDuration));

        Assert.InRange(extra, perRun * (boosted - 0.001), perRun * (boosted + 0.001), Amounts);
        Assert.Equal((stillRuns, 0), (boosts.IsActive(id), boosts.queueToActiveBoosterList.Count));
    }

    [Fact]
    public void A_booster_switched_on_since_the_return_is_left_to_run_by_the_settlement_of_the_absence()
    {
        const string id = "booster-multiplier-a";
        using var game = Pilot.Start(Saves.Midgame);
        var boosts = game.Save.playerBoostsData;
        var kind = boosts.FindMultiplierData(id)!;
        boosts.ActiveBoosterMultiplier(id);

        // The second argument is the start of the absence. Fifteen hours from there end now, the
        // very moment the booster was switched on, so the two do not overlap and nothing is owed.
        var extra = OfflineBoosters.Settle(boosts, Clock.UtcNow.AddHours(-15), (int)TimeSpan.FromHours(15).TotalSeconds);

        Assert.True(extra == IdleNumber.ZERO, $"The settlement paid {extra} for it.");
        Assert.Equal(TimeSpan.FromSeconds(kind.secondsDuration), boosts.FindActive(id)!.TimeLeft());
    }

    [Theory]
    [InlineData(GameMode.IDLE_GAME, "minimise")]
    [InlineData(GameMode.MISSILE_MINIGAME, "minimise")]
    [InlineData(GameMode.DOGFIGHT_MINIGAME, "minimise")]
    [InlineData(GameMode.RINGS_MINIGAME, "minimise")]
    [InlineData(GameMode.MISSILE_MINIGAME, "quit")]
    public void A_queued_booster_takes_over_while_away_wherever_the_absence_began(GameMode mode, string after)
    {
        const string id = "booster-multiplier-a";
        using var game = Pilot.Start(Saves.Midgame);
        var boosts = game.Save.playerBoostsData;
        var length = TimeSpan.FromSeconds(boosts.FindMultiplierData(id)!.secondsDuration);
        boosts.UseMultiplier(id);
        boosts.UseMultiplier(id);
        // Two runs end to end finish here. A second run started at the return, and not when the
        // first ended, would finish ten minutes later, far beyond the two seconds allowed.
        var ends = Clock.UtcNow + 2 * length;

        AwayAndBack(game, mode, length + TimeSpan.FromMinutes(10), quit: after == "quit");

        // The save is read again through game.Save because the quit case reopens the game, after
        // which the object held in boosts may no longer be the current one.
        var running = Assert.Single(game.Save.playerBoostsData.activeBoostersMultiplierList);
        Assert.Empty(game.Save.playerBoostsData.queueToActiveBoosterList);
        Assert.Equal(ends, running.activationDateTime + length, TimeSpan.FromSeconds(2));

        game.Time.UtcNow += running.TimeLeft();
        Assert.Empty(game.Wait(1).Save.playerBoostsData.activeBoostersMultiplierList);
    }

    [Theory]
    [InlineData(GameMode.MISSILE_MINIGAME)]
    [InlineData(GameMode.RINGS_MINIGAME)]
    public void A_booster_runs_out_in_a_minigame_played_on_after_an_absence(GameMode mode)
    {
        const string id = "booster-multiplier-d";
        using var game = Pilot.Start(Saves.Midgame);
        var boosts = game.Save.playerBoostsData;
        var length = boosts.FindMultiplierData(id)!.secondsDuration;
        // The midgame save owns none of this booster, so one is added before it is used.
        boosts.AddBoosterMultiplier(id, 1);
        boosts.UseMultiplier(id);

        game.EnterMinigame(mode).StayAway(TimeSpan.FromMinutes(10));
        game.Run(length + 1, frameTime: 0.25f);

        // A multiplier of 1 means that no booster counts. This is checked before leaving the
        // minigame, so the expiry cannot be owed to the return to the hangar.
        Assert.Equal((false, 1), (boosts.IsActive(id), boosts.GetMultiplierFromActivedBoosters()));
        game.Escape().FinishLoading().DismissGreetings().Wait(1);
        Assert.Empty(game.Save.playerBoostsData.activeBoostersMultiplierList);
    }

    /// <summary>
    /// AwayAndBack plays on for 120 seconds after the ten minutes. Counted as absence, they would
    /// raise 600 paid seconds to 720, a fifth too much against a tolerance of 0.1%.
    /// </summary>
    [Theory]
    [InlineData(GameMode.IDLE_GAME, false)]
    [InlineData(GameMode.MISSILE_MINIGAME, false)]
    [InlineData(GameMode.DOGFIGHT_MINIGAME, false)]
    [InlineData(GameMode.RINGS_MINIGAME, false)]
    [InlineData(GameMode.MISSILE_MINIGAME, true)]
    public void Play_after_an_absence_is_not_paid_as_time_away(GameMode mode, bool quit)
    {
        using var game = Pilot.Start(Saves.Midgame);
        var away = TimeSpan.FromMinutes(10);
        var expected = Calculator.GetSCGenerated((int)away.TotalSeconds) * Share(game);

        var paid = AwayAndBack(game, mode, away, quit);

        var offline = Assert.Single(paid, reward => reward.source == GameFeature.OFFLINE_PRODUCTION);
        Assert.True(offline.rewardList[0].rewardData.TryGetAmount(out var amount));
        Assert.InRange(amount, expected * 0.999, expected * 1.001, Amounts);
    }

    /// <summary>
    /// The streak moves on if its day was collected and the return comes in time: 25 hours is in
    /// time, while 54 hours or a missed collection sets it to 0. Collecting day 13 also leads back
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(2, true, 25, 3)]
    [InlineData(2, false, 25, 0)]
    [InlineData(2, true, 54, 0)]
    [InlineData(6, true, 25, 7)]
    [InlineData(13, true, 25, 0)]
    public void The_streak_goes_on_only_from_a_collected_day_to_the_next(int day, bool collect, int hoursAway, int nextDay)
    {
        using var game = Pilot.Start(Saves.Midgame + Saves.OnDayOfStreak(day));
        var paid = game.Record<TriggerGlobalReward>();
        if (collect)
            game.Click("gift").DoubleClick("collect");
        Assert.Equal(collect ? 1 : 0, paid.Count);

        game.Restart(TimeSpan.FromHours(hoursAway)).Escape().Settle();

        Assert.Equal((PageIds.DailyReward, nextDay), (game.OpenPage, game.Save.playerDailyRewardData.consecutiveDays));
        // Start-up ends only after the daily page is closed, so a recording begun here must still
        // catch its one end.
        var ready = game.Record<OnEndLoadGameSystems>();
        game.Click("collect").Click("close");
        Assert.Single(ready);
        Assert.True(game.CanClick("tap"));
    }

    [Fact]
    public void A_reset_trades_the_build_for_a_multiplier_and_takes_two_deliberate_clicks()
    {
        using var game = Pilot.Start(Saves.Midgame);
        var stats = game.Save.playerStatsData;
        // Counted before the reset, which takes the finished parts away.
        var completed = game.Save.GetCountCompletePartsBought();

        // A double click on the first button must not run on into the confirmation, and one on the
        // second must reset only once.
        game.Click("prestige").DoubleClick("prestige_start");
        Assert.Equal(0, stats.prestigeAmount);
        game.DoubleClick("prestige_confirm");

        var step = game.Game.Settings.ResetGame.Data.prestigeRewardByPartsCompleted;
        Assert.Equal((1, 1 + step * completed, 120), (stats.prestigeAmount, stats.prestigeMultiplier, stats.hcAmount));
        Assert.Equal(("aircraft-pipit-001", 1), (game.Save.currentActiveVehicle, game.Save.GetAmountOfBoughtVehicles()));
        Assert.Equal("0/50", Sight.TextOf("fuselage/level"));
        Assert.False(game.Click("prestige").CanClick("prestige_start"));
    }

    /// <summary>
    /// Orders amounts by IdleNumber's own operators for Assert.InRange; two amounts of which
    /// neither is smaller count as equal.
    /// </summary>
    private static Comparer<IdleNumber> Amounts => Comparer<IdleNumber>.Create((a, b) => a < b ? -1 : a > b ? 1 : 0);

    /// <summary>
    /// The pay popup is expected in the hangar, so the minigame is left after the return and the
    /// loading run to its end.
    /// </summary>
    private static void MinimiseInAMinigame(Pilot game)
    {
        game.EnterMinigame(GameMode.MISSILE_MINIGAME).StayAway(ThreeHours);
        game.Escape().FinishLoading();
    }

    /// <summary>Minimises for that long, plays two minutes more, and goes back to the hangar or starts again.</summary>
    /// <returns>The rewards granted from the return on.</returns>
    private static List<TriggerGlobalReward> AwayAndBack(Pilot game, GameMode mode, TimeSpan away, bool quit)
    {
        var inFlight = mode != GameMode.IDLE_GAME;
        if (inFlight)
            game.EnterMinigame(mode);

        // Recording starts before the absence because the pay can be sent during the return
        // itself.
        var paid = game.Record<TriggerGlobalReward>();
        game.StayAway(away);
        game.Wait(120);
        if (quit)
        {
            // The quit case records afresh between Reopen and FinishLoading: late enough to drop
            // what came before the reopening, early enough to catch what loading grants.
            game.Reopen();
            paid = game.Record<TriggerGlobalReward>();
            game.FinishLoading();
        }
        else if (inFlight)
        {
            game.Escape().FinishLoading();
        }

        game.DismissGreetings().Wait(1);
        return paid;
    }

    /// <summary>
    /// The longest absence that is paid, in seconds. Without the upgrade in the save it is 0, and
    /// so is the expected pay.
    /// </summary>
    private static int Cap(Pilot game) =>
        game.Save.GetUpgradeStateById(DatabaseUpgradesScriptable.UPGRADE_OFFLINE_TIME) is { } upgrade
            ? GlobalUpgradesCalculator.GetOfflineTime(upgrade.Balance.baseProfit, upgrade.amountBought)
            : 0;

    /// <summary>
    /// A fraction and not a percentage: a base of 0.1 at level 3 gives about 0.111.
    /// </summary>
    private static float Share(Pilot game) =>
        game.Save.GetUpgradeStateById(DatabaseUpgradesScriptable.UPGRADE_OFFLINE_PERCENT) is { } upgrade
            ? GlobalUpgradesCalculator.GetOfflinePercent(upgrade.Balance.baseProfit, upgrade.amountBought)
            : 0;

    /// <summary>The time left that a countdown of the store or the streak shows, as "01d 02:03" or "02h 03:04" or
    /// "03m 04".</summary>
    private static TimeSpan Shown(string text)
    {
        var shown = Regex.Match(text, @"(\d+)d (\d+):(\d+)|(\d+)h (\d+):(\d+)|(\d+)m (\d+)");
        Assert.True(shown.Success, text);
        int At(int group) =>
            shown.Groups[group].Success ? int.Parse(shown.Groups[group].ValueSpan, CultureInfo.InvariantCulture) : 0;
        // "01d 02:03" fills groups 1 to 3 and gives 1 day, 2 hours and 3 minutes; "02h 03:04"
        // fills groups 4 to 6. Groups of the forms that did not match count as 0, so each unit is
        // a plain sum over the forms.
        return new TimeSpan(At(1), At(2) + At(4), At(3) + At(5) + At(7), At(6) + At(8));
    }
}
