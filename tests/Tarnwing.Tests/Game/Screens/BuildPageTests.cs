/*
 * Plays the hangar's build page through a running game: the tutorial, the buying of levels, the
 * waits at ad levels, and how little is drawn while nobody touches it. A test starts a Pilot from
 * a composed save, clicks widgets by name, then looks at the save, the texts on screen or the
 * recorded events. The save is live, so a test may change balances in the middle of a run. Time
 * passes only as far as a test waits or moves the clock, and waits of 1.1 seconds are there to let
 * a once-a-second tick go by.
 */
namespace Tarnwing.Tests.Game;

public sealed class BuildPageTests
{
    private const string Generator = DatabaseUpgradesScriptable.UPGRADE_GENERATOR;

    /// <summary>
    /// Save edits are joined with + and run in order, so these balances replace what the finished
    /// tutorial left. The coins cover all 50 fuselage levels, and the 15 gems cover one ad level at
    /// 10.
    /// </summary>
    private static readonly Action<PlayerData> Rich =
        Saves.AfterTutorial + (save =>
        {
            (save.playerStatsData.scAmount, save.playerStatsData.hcAmount) = (new IdleNumber(1, 12), 15);
            save.playerTutorials.hasSeenMiniGameUnlockTutorial = true;
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_tutorial_gets_through_after_quitting_at_any_step(int stepsBeforeQuitting)
    {
        using var game = Pilot.Start();
        ClickSpotlight(game, stepsBeforeQuitting);

        // Twice, so that a choice of amount made on the way does not carry over into the first step.
        game.Restart();
        ClickSpotlight(game, stepsBeforeQuitting);
        // Escape must not dismiss the tutorial, or a player could lose it halfway.
        Assert.Equal(PopupIds.Tutorial, game.Restart().Escape().OpenPopup);
        // Counted after the interrupted runs, which may have bought levels already, so that the
        // last run has to add exactly one.
        var levels = Fuselage(game).amountBought;
        ClickSpotlight(game, 5);

        Assert.False(game.Save.isNewGame);
        Assert.Equal(levels + 1, Fuselage(game).amountBought);
        Assert.True(game.CanClick("tap"));
        Assert.NotEqual(PopupIds.Tutorial, game.Restart().OpenPopup);
    }

    [Fact]
    public void Each_step_of_the_tutorial_leaves_its_target_and_the_hangars_controls_in_sight()
    {
        // These are checked at every step; the spotlight's target changes from step to step and is
        // added to them below.
        string[] controls = ["tap", "autoclicker", "amount", "focus", PageIds.BuildParts, PageIds.BuildUpgrades];
        using var game = Pilot.Start();
        for (var step = 1; step <= 5; step++)
        {
            // Measured before the click that ends the step, since box and arrow belong to the step
            // on show.
            var covers = new[] { "tutorial_box", "tutorial_arrow" }.Select(name => Sight.Find(name).Bounds).ToList();
            var target = game.Reach("spotlight").Bounds;
            // This query is lazy and runs twice, for the check and for the message, so both have
            // to come before the click that moves on to the next step.
            var hidden = controls.SelectMany(Sight.FindAll).Select(control => (control.Name, control.Bounds))
                .Append((Name: "target", Bounds: target)).Where(control => covers.Any(cover => Overlap(cover, control.Bounds)));

            Assert.True(!hidden.Any(), $"Step {step} covers {string.Join(", ", hidden.Select(control => control.Name))}");
            game.Click("spotlight");
        }
    }

    [Fact]
    public void The_tutorial_points_at_the_first_target_offered_for_its_step_while_that_one_lasts()
    {
        using var game = Pilot.Start();
        var fuselage = game.Reach("spotlight").Bounds;
        // A second target for the same step, placed inside the tutorial's popup so that it has
        // bounds of its own to compare.
        var decoy = Sight.Find(PopupIds.Tutorial).Add(new Widget().Sized(40, 40).Pinned(Anchor.Center));

        // Offered later than the fuselage, the decoy must not take the spotlight from it.
        EventManager.Send(new TriggerPassTutorialReferences(decoy, TutorialController.TutorialSteps.PART));
        Assert.Equal(fuselage, game.Wait(0.1).Reach("spotlight").Bounds);

        // A change of vehicle gives up the old target, and the decoy comes first. The fuselage
        // must still stand behind it, because destroying the decoy has to bring the spotlight
        // back.
        EventManager.Send(new OnChangeVehicle());
        Assert.Equal(decoy.Bounds, game.Wait(1.5).Reach("spotlight").Bounds);
        decoy.Destroy();
        Assert.Equal(fuselage, game.Wait(0.1).Reach("spotlight").Bounds);
        game.Click("spotlight");
        Assert.Equal(1, Fuselage(game).amountBought);
    }

    [Fact]
    public void A_build_page_left_alone_is_drawn_once_a_second_with_its_counters_and_timers()
    {
        using var game = Pilot.Start(Saves.Midgame).DismissGreetings().Wait(10);

        // One drawing a second makes about 10 in these 600 frames; one more or less depends on
        // where the first second begins.
        Assert.InRange(game.CountFramesDrawn(600), 9, 11);
    }

    /// <summary>The counters' texts change their width, which moves nothing outside the bar that holds them.</summary>
    [Fact]
    public void A_hangar_left_alone_draws_again_only_the_bar_of_counters_each_second()
    {
        using var game = Pilot.Start(Saves.Building(aircraft: 1, 0.4f)).DismissGreetings().Wait(10);

        // The lower bound matters as well: counters that had stopped would redraw nothing and slip
        // under the upper one.
        Assert.InRange(game.MostOfTheCanvasRedrawn(600), 0.01f, 0.1f);
    }

    /// <summary>
    /// Their timers lie in cards as large as what they hold, where a text that changes its width moves what is around
    /// it: only what moved is drawn again, and the counters far above it apart from it.
    /// </summary>
    [Theory]
    [InlineData("wheel")]
    [InlineData("tab_store")]
    [InlineData(PageIds.BuildUpgrades, "upgrade-generator/options")]
    public void A_popup_or_page_left_alone_draws_again_only_around_its_timers_each_second(params string[] path)
    {
        using var game = Pilot.Start(Saves.Midgame + Saves.GeneratorAtAnAdLevel).DismissGreetings();
        // The path is clicked in order, so the last row opens the upgrades page first and then the
        // options of its generator.
        foreach (var step in path)
            game.Click(step);
        game.Wait(10);

        Assert.InRange(game.MostOfTheCanvasRedrawn(600), 0.01f, 0.25f);
    }

    /// <summary>
    /// The selector goes round 1, 10, 50 and Max, and a fourth click is back at 1. Max also ends at
    /// 50 here, because the fuselage has no more levels to sell.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 10)]
    [InlineData(2, 50)]
    [InlineData(3, 50)]
    [InlineData(4, 1)]
    public void The_selector_sets_how_many_levels_a_click_buys_and_is_remembered(int selectorClicks, int levels)
    {
        using var game = Pilot.Start(Rich);
        for (var i = 0; i < selectorClicks; i++)
            game.Click("amount");

        // Restarting between choosing and buying shows that the choice was saved and not just held
        // by the page.
        game.Restart().Click("fuselage/buy");

        Assert.Equal(levels, Fuselage(game).amountBought);
        Assert.Equal($"{levels}/50", Sight.TextOf("fuselage/level"));
    }

    [Fact]
    public void Max_spends_what_there_is_and_then_greys_out()
    {
        // 400 coins pay for three levels and leave too few for a fourth, hence the greyed button.
        using var game = Pilot.Start(Saves.AfterTutorial + (save => save.playerStatsData.scAmount = new(400, 0)));

        game.Click("amount").Click("amount").Click("amount").Click("fuselage/buy");

        Assert.Equal(3, Fuselage(game).amountBought);
        Assert.False(game.CanClick("fuselage/buy"));
    }

    [Fact]
    public void Max_with_too_few_coins_shows_the_next_level_as_1X_does()
    {
        using var game = Pilot.Start(Saves.AfterTutorial + (save =>
        {
            // Ten fuselage levels unlock the engine, so both parts show a price even though there
            // is nothing to pay it with.
            save.playerVehiclesStateDatas[0].partsStates[0].amountBought = 10;
            save.playerStatsData.scAmount = IdleNumber.ZERO;
        }));
        var oneLevel = (Sight.TextOf("fuselage"), Sight.TextOf("engine"));

        game.Click("amount").Click("amount").Click("amount").Wait(0.5);

        Assert.Equal(oneLevel, (Sight.TextOf("fuselage"), Sight.TextOf("engine")));
        // Compared word by word, so that a price such as 10 passes and only a bare 0, the price of
        // no levels, fails.
        Assert.DoesNotContain("0", Sight.TextOf("engine/buy").Split(' '));
        Assert.False(game.CanClick("engine/buy"));
    }

    [Fact]
    public void Building_a_part_unlocks_the_next_one_and_its_own_upgrade()
    {
        const string upgrade = "aircraft-pipit-001_fuselage-upgrade/buy";
        using var game = Pilot.Start(Rich);
        Assert.Equal("10 Fuselage Locked", Sight.TextOf("engine"));
        Assert.False(game.Click(PageIds.BuildUpgrades).CanClick(upgrade));

        // One click on the selector makes the purchase ten levels, just what the engine's lock
        // asks for.
        game.Click(PageIds.BuildParts).Click("amount").Click("fuselage/buy");
        Assert.True(game.CanClick("engine/buy"));
        game.Click(PageIds.BuildUpgrades).Click(upgrade);

        Assert.Equal(1, Fuselage(game).upgradeList[0].amountBought);
    }

    /// <summary>
    /// Each row is a list of clicks parted by spaces. The second leaves for the vehicles and
    /// returns by the main tab, without touching the list's own caption.
    /// </summary>
    [Theory]
    [InlineData(PageIds.BuildParts)]
    [InlineData("tab_vehicles tab_build")]
    public void The_open_list_has_the_bright_tab_caption_however_it_was_opened(string clicks)
    {
        using var game = Pilot.Start(Saves.AfterTutorial).Click(PageIds.BuildUpgrades);
        Assert.Equal((0.5f, 1f), Captions(game));

        foreach (var click in clicks.Split(' '))
            game.Click(click);

        Assert.Equal((1f, 0.5f), Captions(game));
    }

    [Fact]
    public void A_refused_purchase_is_not_reported()
    {
        using var game = Pilot.Start(Rich);
        var reports = game.Record<OnSendVirtualPurchaseAnalytics>();
        // The button is fetched while it can still be clicked. Its own Click is called later,
        // because by then the coins are gone and the purchase has to be refused by the code behind
        // it.
        var buy = (Button)game.Click("fuselage/buy").Reach("fuselage/buy");
        // Just logged exceptions count as faults from here, so that a milder message about the
        // refusal does not fail the test.
        game.IsFault = level => level == LogLevel.Exception;

        game.Save.playerStatsData.scAmount = IdleNumber.ZERO;
        buy.Click();

        // Single covers both halves: the paid purchase is reported once, the refused one not at
        // all.
        Assert.Equal(Fuselage(game).elementID, Assert.Single(reports).virtualPurchaseStruct.rewardCurrency);
    }

    [Fact]
    public void Every_quick_tap_pays_and_floats()
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        var taps = game.Record<OnPressedSCGenerator>();
        var spot = game.Reach("tap").Center;

        // No waiting between the clicks, so all twenty texts must still be afloat when they are
        // counted.
        for (var i = 0; i < 20; i++)
            game.ClickAt(spot);

        Assert.Equal((20, 20), (taps.Count, SceneManager.AllComponents<GeneratedSCText>().Count()));
        game.Wait(1.5);
        Assert.Empty(SceneManager.AllComponents<GeneratedSCText>());
    }

    /// <summary>
    /// Paying takes 10 of the 15 gems. The other ways leave them alone, and an ad closed too soon
    /// gives no level.
    /// </summary>
    [Theory]
    [InlineData("gems", 1, 5)]
    [InlineData("ad", 1, 15)]
    [InlineData("ad left early", 0, 15)]
    [InlineData("patience", 1, 15)]
    public void An_ad_level_is_had_for_gems_for_an_ad_or_by_waiting(string way, int levels, int gemsLeft)
    {
        using var game = Pilot.Start(Rich + Saves.GeneratorAtAnAdLevel);
        var before = game.Save.GetUpgradeStateById(Generator)!.amountBought;
        // Opening the upgrades page also starts the wait, which the row with patience relies on
        // before it moves the clock.
        Assert.False(game.Click(PageIds.BuildUpgrades).CanClick($"{Generator}/buy"));
        game.Click($"{Generator}/options");

        if (way == "gems")
            game.DoubleClick("pay_gems");
        else if (way == "ad")
            game.Click("upgrade_watch").WatchAd();
        else if (way == "ad left early")
            game.Click("upgrade_watch").LeaveAd();
        else
            SitOutTheWait(game).Restart().Click(PageIds.BuildUpgrades).Click($"{Generator}/buy");

        Assert.Equal(before + levels, game.Save.GetUpgradeStateById(Generator)!.amountBought);
        Assert.Equal(gemsLeft, game.Save.playerStatsData.hcAmount);
    }

    [Fact]
    public void The_wait_at_an_ad_level_goes_on_across_a_restart()
    {
        using var game = Pilot.Start(Rich + Saves.GeneratorAtAnAdLevel);
        game.Click(PageIds.BuildUpgrades);
        // Item1 is the local time at which the wait ends. It is kept in the save, so a restart
        // must find the same moment and not begin anew.
        var end = game.Save.upgradeOptionsData.upgradeButtonData![Generator].Item1;

        game.Restart(TimeSpan.FromMinutes(10)).DismissGreetings().Click(PageIds.BuildUpgrades);

        Assert.Equal(end, game.Save.upgradeOptionsData.upgradeButtonData![Generator].Item1);
        Assert.False(game.CanClick($"{Generator}/buy"));
        // The clock is set in UTC while the end is local, hence the conversion. The wait after it
        // lets the page notice.
        game.Time.UtcNow = end.ToUniversalTime();
        Assert.True(game.Wait(1.1).CanClick($"{Generator}/buy"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clock_set_back_makes_the_wait_at_an_ad_level_no_longer_than_it_can_be(bool restarted)
    {
        using var game = Pilot.Start(Rich + Saves.GeneratorAtAnAdLevel);
        game.Click(PageIds.BuildUpgrades);

        // The clock moves while the game is closed in one row and under the open page in the
        // other; both have to shorten the wait.
        if (restarted)
            game.Restart(TimeSpan.FromDays(-365)).DismissGreetings().Click(PageIds.BuildUpgrades);
        else
            game.Time.UtcNow -= TimeSpan.FromDays(365);
        game.Wait(1.1);

        var longest = game.Save.GetUpgradeStateById(Generator)!.upgradeData.Data.upgradeOptionsSettings.LongestTime;
        var end = game.Save.upgradeOptionsData.upgradeButtonData![Generator].Item1;
        // Without a limit, an end noted before the change would now lie a year ahead. It may lie
        // at most the longest wait, counted in minutes, from the present.
        Assert.InRange(end, Clock.Now, Clock.Now.AddMinutes(longest));
    }

    [Fact]
    public void Gems_spent_since_the_popup_opened_cannot_pay_again()
    {
        using var game = Pilot.Start(Rich + Saves.GeneratorAtAnAdLevel);
        var bought = game.Record<OnUpgradeBought>();
        game.Click(PageIds.BuildUpgrades).Click($"{Generator}/options");

        // The popup opened with 15 gems and still offers to pay; 3 are too few for the price of
        // 10, so the balance must be looked at again on the click.
        game.Save.playerStatsData.hcAmount = 3;
        game.Click("pay_gems");

        Assert.Empty(bought);
    }

    /// <summary>
    /// Size 0 starts at 1,000 coins and size 1 at 10,000, so 500 reaches neither and gives -1,
    /// 5,000 gives 0 and 50,000 gives 1.
    /// </summary>
    [Theory]
    [InlineData(500, -1)]
    [InlineData(5_000, 0)]
    [InlineData(50_000, 1)]
    public void A_bigger_reward_makes_a_bigger_burst(double coins, int size) =>
        Assert.Equal(size, VfxRewardController.GetAmount(new(RewardType.SC, coins, ""), [new(0, 1, "3"), new(1, 10, "3")]));

    private static (float Parts, float Upgrades) Captions(Pilot game) =>
        (Caption(game, PageIds.BuildParts), Caption(game, PageIds.BuildUpgrades));

    /// <summary>
    /// The caption is the first label in the tab's tree, so a label put before it would be measured
    /// instead.
    /// </summary>
    private static float Caption(Pilot game, string tab) => game.Reach(tab).SelfAndDescendants().OfType<Label>().First().Alpha;

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static PartState Fuselage(Pilot game) => game.Save.playerVehiclesStateDatas[0].partsStates[0];

    private static void ClickSpotlight(Pilot game, int times)
    {
        for (var i = 0; i < times; i++)
            game.Click("spotlight");
    }

    /// <summary>
    /// Four hours outlast the wait at the generator's level. The end must open no popup, but show
    /// as a badge on the upgrades tab.
    /// </summary>
    private static Pilot SitOutTheWait(Pilot game)
    {
        game.Time.UtcNow += TimeSpan.FromHours(4);
        Assert.Null(game.Wait(1.1).OpenPopup);
        Assert.Equal("1", Sight.TextOf($"{PageIds.BuildUpgrades}/badge"));
        return game;
    }
}
