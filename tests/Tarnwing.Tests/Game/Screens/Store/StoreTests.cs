/*
 * Buys from the store as a player would and checks the charge, the delivery and the page or popup
 * that follows. Store starts a game on a prepared save and opens the store tab; tests that begin
 * in a popup or a flight call Pilot.Start themselves. Many purchases are double-clicked, so that a
 * second charge would show in the amounts. The later tests follow the gem store, which opens when
 * gems run short and must lead back to where the player came from, whether Leave uses the close
 * button or the back key.
 */
namespace Tarnwing.Tests.Game;

public sealed class StoreTests
{
    private const string Skerry = "aircraft-skerry-002";

    [Fact]
    public void Gems_are_charged_once_and_too_few_lead_to_the_gem_store_and_back()
    {
        using var game = Store();
        var stats = game.Save.playerStatsData;
        var spins = game.Save.playerBoostsData.numberOfSpinsAvailable;

        game.DoubleClick("spin_tickets/buy");
        // The save starts with 120 gems and the tickets cost 30, so a second charge would leave
        // 60.
        Assert.Equal((90, spins + 5), (stats.hcAmount, game.Save.playerBoostsData.numberOfSpinsAvailable));
        Assert.Equal(1, game.Save.playerStoreData.GetAmountStorePurchased("spin_tickets"));

        // One gem short of the price, so the click leads to the gem store and the 29 gems stay.
        stats.hcAmount = 29;
        game.Click("spin_tickets/buy");
        Assert.Equal((PageIds.StoreBuyMore, 29), (game.OpenPage, stats.hcAmount));

        stats.AcAmount = new IdleNumber(600, 0);
        game.DoubleClick("gems_handful/buy");
        // The pack turns 500 medals into 10 gems: 600 becomes 100 and 29 becomes 39. That pays for
        // the tickets on return and leaves 9.
        Assert.Equal((39, "100"), (stats.hcAmount, stats.AcAmount.ToString()));
        Assert.Equal(PageIds.Store, game.Click("close").OpenPage);
        game.Click("spin_tickets/buy");
        Assert.Equal(9, stats.hcAmount);
    }

    [Fact]
    public void The_gem_counter_opens_the_gem_store_where_medals_are_priced_in_medals()
    {
        using var game = Store();
        game.Click("tab_build").Click("gems");

        Assert.Equal(PageIds.StoreBuyMore, game.OpenPage);
        Assert.Equal("<sprite=8> 500", Sight.Find("gems_handful/buy").Children.OfType<Label>().Single().Text);
        // The button is off for want of medals, though its price is still shown.
        Assert.False(game.CanClick("gems_handful/buy"));
        Assert.Equal(PageIds.Build, game.Click("close").OpenPage);
    }

    [Fact]
    public void A_once_only_offer_for_coins_goes_when_it_is_bought_and_stays_gone()
    {
        // Little is built yet, so the coins stay near what is left of them.
        using var beginner = Store(Saves.AfterTutorial + (save => save.playerStatsData.scAmount = new(250_100, 0)));

        beginner.DoubleClick("welcome_gems/buy");

        var stats = beginner.Save.playerStatsData;
        // Of the 250100 coins fewer than 200 are left, a bound that leaves room for income earned
        // meanwhile.
        Assert.Equal((true, 20), (stats.scAmount < new IdleNumber(200, 0), stats.hcAmount));
        Assert.False(beginner.CanClick("welcome_gems/buy"));
        Assert.False(beginner.Restart().Click("tab_store").CanClick("welcome_gems/buy"));
    }

    [Fact]
    public void An_ad_pays_only_when_watched_and_its_warp_leads_back_to_the_store()
    {
        using var game = Store();
        var warps = game.Record<TriggerTimewarp>();

        // Leaving the ad early must neither send a warp nor count as a purchase.
        game.Click("coffee_break/buy").LeaveAd();
        Assert.Empty(warps);
        Assert.Equal(0, game.Save.playerStoreData.GetAmountStorePurchased("coffee_break"));

        game.Click("coffee_break/buy").WatchAd();
        // The warp carries the page it was bought on, which is how collecting it ends on the store
        // again.
        Assert.Equal((120, PageIds.Store), (Assert.Single(warps).time, warps[0].popupState));
        Assert.Equal(PopupIds.TimewarpDelivered, game.OpenPopup);
        game.Click("timewarp_collect");
        Assert.Equal((PageIds.Store, null), (game.OpenPage, game.OpenPopup));
    }

    [Fact]
    public void Free_gems_open_the_free_packs()
    {
        using var game = Store();
        var requests = game.Record<TriggerChangePopupPage>();

        game.DoubleClick("gems_free/buy");

        // The double click must ask for the popup once.
        Assert.Equal(["POPUP_FREE_HC_PACKS"], requests.Select(request => request.targetPage));
    }

    [Fact]
    public void Removing_the_ads_for_gems_takes_the_offer_away()
    {
        using var game = Store(Saves.Midgame + (save => save.playerStatsData.hcAmount = 200));

        game.DoubleClick("remove_ads_pack/buy");

        // The offer costs 150 of the 200 gems.
        Assert.Equal((true, 50), (game.Save.removeAdsActive, game.Save.playerStatsData.hcAmount));
        Assert.False(game.CanClick("remove_ads_pack/buy"));
        Assert.False(game.Restart().Click("tab_store").CanClick("remove_ads_pack/buy"));
    }

    [Fact]
    public void The_no_ads_button_opens_the_store_on_its_offer()
    {
        using var game = Store();
        // Settle lets the store finish moving to the offer before its position is checked.
        game.Click("tab_build").Click("no_ads").Settle();

        Assert.Equal(PageIds.Store, game.OpenPage);
        // IsReachable needs a Control, so a find of another kind fails here by an exception.
        Assert.True(Sight.IsReachable(Sight.Find("remove_ads_pack/buy") as Control ?? throw new InvalidOperationException()));
    }

    [Fact]
    public void A_product_locked_behind_a_part_says_so_and_opens_when_the_part_is_built()
    {
        // One level below the ten that the crate asks for.
        using var game = Store(Saves.Midgame + (save => Engine(save).amountBought = 9));

        Assert.Contains("x 10", Sight.TextOf("crate_test_pilot/locked"));
        Assert.False(game.CanClick("crate_test_pilot/buy"));

        Engine(game.Save).amountBought = 10;
        // Leaving the tab and coming back makes the store check the requirement again. The crate
        // then takes all 120 gems of the save.
        game.Click("tab_build").Click("tab_store").DoubleClick("crate_test_pilot/buy");
        Assert.Equal(0, game.Save.playerStatsData.hcAmount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_short_of_gems_gives_way_to_the_gem_store_and_comes_back_when_it_closes(bool byBackKey)
    {
        using var game = Pilot.Start(Saves.Midgame + (save => save.playerStatsData.hcAmount = 0));

        game.Click("multiplier").Click("booster-multiplier-d/buy");
        Assert.Equal((PageIds.StoreBuyMore, null), (game.OpenPage, game.OpenPopup));

        Leave(game, byBackKey);
        Assert.Equal((PageIds.Build, PopupIds.Multiplier), (game.OpenPage, game.OpenPopup));
        // A single Escape closes the returned popup, and no second copy lies beneath it.
        Assert.Null(game.Escape().OpenPopup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_visit_left_by_a_tab_is_given_up_and_the_gem_store_found_again_leads_home(bool byBackKey)
    {
        using var game = Pilot.Start(Saves.Midgame + (save => save.playerStatsData.hcAmount = 0));

        game.Click("multiplier").Click("booster-multiplier-d/buy").Click("tab_vehicles");
        // Tuple items are evaluated from left to right, so the popup is read after Escape has gone
        // back from the vehicles to the gem store.
        Assert.Equal((PageIds.StoreBuyMore, null), (game.Escape().OpenPage, game.OpenPopup));

        Leave(game, byBackKey);
        // Choosing the tab gave up the pending return, so the multiplier popup must not come back
        // here.
        Assert.Equal((PageIds.Build, null), (game.OpenPage, game.OpenPopup));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_gem_store_steps_back_to_the_store_and_the_back_key_then_goes_home(bool byBackKey)
    {
        using var game = Store(Saves.Midgame + (save => save.playerStatsData.hcAmount = 0));

        game.Click("spin_tickets/buy");
        // Leaving must also take the gem store out of the way back, or the next Escape would open
        // it again instead of going home.
        Assert.Equal(PageIds.Store, Leave(game, byBackKey).OpenPage);

        Assert.Equal((PageIds.Build, false), (game.Escape().OpenPage, Sight.Shows(PageIds.StoreBuyMore)));
        Assert.Equal(PopupIds.CloseGame, game.Escape().OpenPopup);
    }

    /// <summary>
    /// The last value is the button that ends the round once the gems are there: fly_on after a
    /// paid bonus, retry after a repair that is allowed to run out, or null where paying alone
    /// closes the popup.
    /// </summary>
    [Theory]
    [InlineData(GameMode.MISSILE_MINIGAME, "revive_hc", false, null)]
    [InlineData(GameMode.MISSILE_MINIGAME, "bonus_hc", true, "fly_on")]
    [InlineData(GameMode.MISSILE_MINIGAME, "revive_hc", false, "retry")]
    [InlineData(GameMode.DOGFIGHT_MINIGAME, "revive_hc", true, null)]
    [InlineData(GameMode.RINGS_MINIGAME, "revive_hc", false, null)]
    public void A_flight_short_of_gems_opens_its_own_gem_store_which_gives_back_the_popup_and_then_the_stage(
        GameMode mode, string pay, bool byBackKey, string? then)
    {
        // Four gems are too few for either payment, while 600 medals buy one handful of gems.
        using var game = Pilot.Start(Saves.Midgame + (save =>
            (save.playerStatsData.hcAmount, save.playerStatsData.AcAmount) = (4, new(600, 0)))).EnterMinigame(mode);
        var popup = pay == "bonus_hc" ? PopupIds.StageVictory : PopupIds.EmergencyRepair;
        if (popup == PopupIds.StageVictory)
            game.Win();
        else
            EventManager.Send(new OnMiniGamePlayerDied());

        game.Wait(1).Click(pay);
        Assert.Equal((PageIds.StoreBuyMore, null), (game.OpenPage, game.OpenPopup));

        game.DoubleClick("gems_handful/buy");
        // 4 + 10 gems, bought once in spite of the double click.
        Assert.Equal(14, game.Wallet.hcAmount);
        Assert.Equal((popup, false), (Leave(game, byBackKey).OpenPopup, Sight.Shows(PageIds.StoreBuyMore)));

        if (then == "retry")
        {
            // Nothing is paid here, so the repair offer lapses into the defeat popup.
            game.RunUntil(() => game.OpenPopup == PopupIds.StageDefeat);
            game.Click(then);
        }
        else
        {
            game.Click(pay);
            Assert.True(game.Wallet.hcAmount < 14);
            if (then is not null)
                game.Click(then);
        }

        Assert.Equal((null, false), (game.OpenPopup, Sight.Shows(PageIds.StoreBuyMore)));
        // The stage itself must be usable again: its home button can be reached and pause opens
        // its popup.
        Assert.True(game.CanClick("home"));
        Assert.Equal(PopupIds.MinigamePause, game.Click("pause").OpenPopup);
    }

    private static Pilot Leave(Pilot game, bool byBackKey) => byBackKey ? game.Escape() : game.Click("close");

    /// <summary>
    /// Changes to a save are added to a base with +, which runs the two actions in order, so the
    /// change lands on top of the base. Without an argument the midgame save is used.
    /// </summary>
    private static Pilot Store(Action<PlayerData>? save = null) => Pilot.Start(save ?? Saves.Midgame).Click("tab_store");

    private static PartState Engine(PlayerData save) =>
        save.GetVehicleStateDataById(Skerry)!.GetPartStateByID(Skerry + "_engine")!;
}
