/*
 * Plays short scripted sessions and checks what each analytics service wrote to its own journal. A
 * test starts a game from a prepared save, drives it by clicks, events, absences or restarts, then
 * reads the journal back as text lines, so field names, their order and the number formats are
 * part of what is checked. The services differ in what they receive, so the same action may be
 * expected in one journal and missing from another. The last test leaves the game out and writes
 * to a small journal directly.
 */
using static Corvane.Data.PassIdsToSdksBase;

namespace Tarnwing.Tests.Game;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_few_minutes_of_play_reach_each_service_as_far_as_its_scopes_go()
    {
        using var game = Pilot.Start(Saves.Midgame);
        game.Click("autoclicker").Click("ad_option/ad").WatchAd();
        // The store is opened twice so that the counts can differ below: product gets both visits,
        // engagement just the first, and attribution none.
        foreach (var page in (string[])[PageIds.Store, PageIds.Build, PageIds.Store, PageIds.Build])
            EventManager.Send(new TriggerChangePage(page));
        // 150 seconds contain two whole minutes, which gives the value 2 expected for minutes
        // played. Steps of a quarter second make that 600 frames.
        game.Run(150, frameTime: 0.25f);

        var (product, engagement) = (game.Journal("product"), game.Journal("engagement"));
        Assert.Single(product.Starting("zr_session_start resume_app=False"));
        Assert.Single(product.Starting("qd_remote_applied qd_user_segment=local"));
        Assert.Contains($"qd_user_id value={game.Save.userID}", product);
        Assert.Contains("cumulative_minutes_played value=2", product);
        Assert.Contains("cumulative_ads_impressions value=1", product);
        Assert.Contains(
            "qd_vp_rewarded_ad ad_location=AUTO_CLICKER credit_currency_id_1=AUTOCLICKER credit_currency_amount_1=1",
            product);
        Assert.Single(product.Starting("qd_ad_monetization ad_type=rewarded_video ad_location_name=AUTO_CLICKER"));
        Assert.Empty(product.Starting("identity"));

        Assert.Equal((2, 1), (product.Starting("open_iap_store").Count, engagement.Starting("open_iap_store").Count));
        Assert.Contains($"identity value={game.Save.playerId}", engagement);
        Assert.Empty(engagement.Starting("auto_clicker"));

        var attribution = game.Journal("attribution");
        Assert.Contains(attribution.Starting("zr_ads_impression"), line => line.Contains("kadlocation=AUTO_CLICKER"));
        Assert.Contains(attribution.Starting("ad_revenue"), line => line.Contains("revenue=0 "));
        Assert.Empty(attribution.Starting("open_iap_store"));
        Assert.Equal(["activate_app"], game.Journal("social"));
    }

    /// <summary>
    /// The two rows lie one hour either side of the twenty-hour limit. At 19 hours the second start
    /// adds nothing to the engagement journal; at 21 hours it adds another line of both kinds,
    /// which shows that the limit is kept across the restart.
    /// </summary>
    [Theory]
    [InlineData(19, 1)]
    [InlineData(21, 2)]
    public void The_daily_limit_outlasts_a_restart_and_ends_after_twenty_hours(int hoursAway, int sessionsSent)
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        var engagement = game.Restart(TimeSpan.FromHours(hoursAway)).Journal("engagement");

        Assert.Equal(sessionsSent, engagement.Starting("zr_session_start").Count);
        Assert.Equal(sessionsSent, engagement.Starting("qd_install_date").Count);
    }

    /// <summary>
    /// An absence of 31 minutes lies just past the half hour. The rows repeat it from the main game
    /// and from two minigames, because leaving must be noticed in each mode.
    /// </summary>
    [Theory]
    [InlineData(GameMode.IDLE_GAME)]
    [InlineData(GameMode.MISSILE_MINIGAME)]
    [InlineData(GameMode.RINGS_MINIGAME)]
    public void Half_an_hour_away_begins_a_session_wherever_the_absence_began(GameMode mode)
    {
        using var game = Pilot.Start(Saves.Midgame);
        if (mode != GameMode.IDLE_GAME)
            game.EnterMinigame(mode);

        game.StayAway(TimeSpan.FromMinutes(31));

        Assert.Single(game.Journal("product").Starting("zr_session_start resume_app=True"));
    }

    [Fact]
    public void A_clock_set_back_makes_the_day_of_the_limit_no_longer()
    {
        // The first start leaves a time that lies 30 days ahead once the clock is set back.
        // Waiting for that time to pass would block the limit for a month, yet 21 hours later a
        // line must be sent again: three starts, two lines.
        using var game = Pilot.Start(Saves.AfterTutorial).Restart(TimeSpan.FromDays(-30));
        var engagement = game.Restart(TimeSpan.FromHours(21)).Journal("engagement");

        Assert.Equal(2, engagement.Starting("zr_session_start").Count);
    }

    [Fact]
    public void A_part_begins_a_progression_step_only_the_first_time_and_the_step_is_timed_across_a_restart()
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        // Sends the purchase event directly, with no price paid. The part state is looked up at
        // each call, so the calls after the restart use the data of the game then running.
        void Unlock(int part) =>
            EventManager.Send(
                new OnPartBought(game.Game.Data.PlayerVehicleState.Data.partsStates[part], isUnlocking: true));

        Unlock(0);
        game.Run(30, frameTime: 0.25f);
        game.Restart(TimeSpan.FromMinutes(1));
        Unlock(3);
        Unlock(0);

        var product = game.Journal("product");
        var steps = product.Starting("game_progression");
        // The three unlocks give three unlock lines, but unlocking part 0 again adds no
        // progression step. The steps are the start of part 0, then its finish and the start of
        // part 3, both caused by unlocking part 3.
        Assert.Equal((3, 3), (product.Starting("vehicle_parts_unlocked").Count, steps.Count));
        // The step lasts the 30 seconds played plus a few for starting up; the minute spent away
        // is not counted, as that would give 90 or more.
        Assert.Matches(
            "unlock=vehicle_01_part_00 .*type=finish previous_location=vehicle_01_part_00 duration=3[0-4]$", steps[1]);
        Assert.Matches("unlock=vehicle_01_part_03 .*type=start previous_location=vehicle_01_part_00", steps[2]);
    }

    [Fact]
    public void Every_tenth_ad_up_to_a_hundred_is_a_milestone_and_banners_do_not_count()
    {
        // Added delegates run in order, so the counter is set to 85 after the prepared save has
        // been filled in.
        using var game = Pilot.Start(
            Saves.AfterTutorial + (save => save.playerAnalyticsData.cumulativeAdsImpressions = 85));
        var info = new AdInfo("", "", "", "", "", "", "", 0, "", "USD");
        // Thirty interstitials take the count from 85 to 115, past 90, 100 and 110, and 110 brings
        // no milestone. Had the thirty banners counted too, the total would be 145.
        for (var ad = 0; ad < 30; ad++)
        {
            AdsManagerCallbacks.Current.TriggerInterstitialRevenuePaidEvent(info);
            AdsManagerCallbacks.Current.TriggerBannerRevenuePaidEvent(info);
        }

        Assert.Equal(115, game.Save.playerAnalyticsData.cumulativeAdsImpressions);
        Assert.Equal(
            ["ads_impressions_90", "ads_impressions_100"], game.Journal("attribution").Starting("ads_impressions"));
    }

    [Fact]
    public void Each_form_of_virtual_purchase_says_what_was_paid_and_what_was_got()
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        List<Reward> rewards = [new(RewardType.SC, 1.5, "3"), new(RewardType.HC, 5)];
        // Shared by the cases that hand out the two rewards; the first is written in short form as
        // 1.5K, the second as a plain 5. The shorter field names match the lines after the
        // replacement at the end of the test.
        const string Both = "id_1=SC amount_1=1.5K id_2=HC amount_2=5";
        (OnSendVirtualPurchaseAnalytics Notice, string Line)[] cases =
        [
            (new(new VehicleBalance { currencyCostType = CurrencyType.HC, HCCost = 300 }, "owl-007"),
                "in_game_currency cost_currency_id=HC cost_currency_amount=300 id_1=VEHICLE_OWL_007 amount_1=1"),
            (new(new TriggerGlobalReward(GameFeature.DAILY_REWARD, rewards, AccrualType.BOUGHT,
                500, CurrencyType.HC, "")),
                $"in_game_currency cost_currency_id=HC cost_currency_amount=500 {Both}"),
            (new(new TriggerGlobalReward(GameFeature.DAILY_REWARD, rewards, AccrualType.EARNED)),
                $"in_game_action action_id=DAILY_REWARD {Both}"),
            (new(new TriggerGlobalReward(GameFeature.DAILY_REWARD, rewards, AccrualType.EARNED, "SPOT")),
                $"rewarded_ad ad_location=SPOT {Both}"),
            (new(new IdleNumber(40, 0), "RINGS", TypesOfVirtualPurchase.IN_GAME_ACTION),
                "in_game_action action_id=RINGS id_1=AC amount_1=40"),
            (new(new OnSendVirtualPurchaseAnalytics.VirtualPurchaseGenericStruct(
                    TypesOfVirtualPurchase.IN_GAME_CURRENCY, new(7, 0), "AC", new(2, 0), "FUEL")),
                "in_game_currency cost_currency_id=AC cost_currency_amount=7 id_1=FUEL amount_1=2"),
        ];

        // The notices go out in the order of the table, and the comparison below covers the whole
        // list, so a missing, extra or reordered line fails the test.
        Array.ForEach(cases, test => EventManager.Send(test.Notice));

        Assert.Equal(
            cases.Select(test => "qd_vp_" + test.Line),
            game.Journal("product").Starting("qd_vp_").Select(line => line.Replace("credit_currency_", "")));
    }

    [Fact]
    public void A_full_journal_drops_its_oldest_lines_and_keeps_the_rest_whole()
    {
        using var run = new Sandbox();
        var path = JournalKeeper.PathOf("small");
        // The inner block closes the journal before its length is measured. A thousand records
        // overrun 4096 bytes many times, so old lines must go; reading the rest back parses each
        // line as JSON, so one cut in the middle would throw.
        using (var journal = new Journal(path, maxBytes: 4096))
        {
            for (var number = 1; number <= 1000; number++)
                journal.WriteProperty("count", number);
        }

        Assert.InRange(new FileInfo(path).Length, 1024, 4096);
        Assert.Equal("count value=1000", run.Journal("small")[^1]);
    }
}
