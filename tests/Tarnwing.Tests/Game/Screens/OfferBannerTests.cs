/*
 * Plays a midgame save through a Pilot and checks when offer banners open, sell, run out and are
 * switched off. xUnit builds a new instance for each test, so no game is shared between tests, and
 * Dispose ends it. A test moves the clock, edits the save or writes a remote-config record, then
 * judges by the icons under offers/, the open popup and the recorded OnOpenOfferBanner events.
 * Remote records are written before Restart, because the restarted game is what shows their
 * effect.
 */
using System.Text.Json.Nodes;

namespace Tarnwing.Tests.Game;

public sealed class OfferBannerTests : IDisposable
{
    private const string FirstFlight = "BANNER_FIRST_FLIGHT";
    private const string NewWings = "BANNER_NEW_WINGS";

    private readonly Pilot game = Pilot.Start(Saves.Midgame);

    private PlayerStatsData Stats => game.Save.playerStatsData;

    private uint Cooldown => game.Game.Settings.OfferBanner.Data.cooldownBetweenBanners;

    public void Dispose() => game.Dispose();

    private static bool HasIcon(string banner) => Sight.Shows($"offers/{banner}");

    /// <summary>
    /// Measures the saved end against the game's clock, so the result shrinks as a test moves
    /// game.Time on.
    /// </summary>
    private TimeSpan Left(string banner) => game.Save.timeDurationProductsData.Ends()[banner].end - Clock.Now;

    /// <summary>
    /// Lets offers open just for the length of the wait, then turns them off again so that no
    /// further banner interrupts the steps that follow. The limit is the cooldown plus thirty
    /// seconds of slack.
    /// </summary>
    private Pilot WaitForOffer()
    {
        game.MeetsOffers = true;
        game.RunUntil(() => game.OpenPopup == PopupIds.OfferBanner, withinSeconds: Cooldown + 30);
        game.MeetsOffers = false;
        return game.Settle();
    }

    [Fact]
    public void Earned_offers_open_by_themselves_once_each_the_last_earned_first_and_sell_once()
    {
        var opened = game.Record<OnOpenOfferBanner>();
        Assert.True(HasIcon(FirstFlight) && HasIcon(NewWings));

        WaitForOffer();
        var hc = Stats.hcAmount;
        // The price is 21 gems. The double click must charge it once and leave one purchase on
        // record.
        game.DoubleClick("offer_new_wings/buy");
        var bought = game.Save.playerStoreData.GetStorePurchased("offer_new_wings").Count;
        Assert.Equal((hc - 21, 1), (Stats.hcAmount, bought));

        // An offer does not open over another popup, so whatever the purchase left open is closed
        // before the next wait.
        while (game.OpenPopup is not null)
            game.Escape();
        WaitForOffer();
        game.Escape();
        game.MeetsOffers = true;
        // Two more cooldowns with offers allowed would be time enough for a third banner, yet the
        // record must still hold two.
        game.Wait(2 * Cooldown);

        Assert.Equal([NewWings, FirstFlight], opened.Select(offer => offer.bannerPressedData.Data.id));
        Assert.Null(game.OpenPopup);
        game.Click(NewWings);
        // Clicking the icon still opens an offer that has had its turn, and that opening is the
        // third event.
        Assert.Equal((PopupIds.OfferBanner, 3), (game.OpenPopup, opened.Count));
    }

    [Fact]
    public void An_offer_waits_for_a_closed_popup_and_a_price_short_of_HC_visits_the_gem_store_and_comes_back()
    {
        game.Click("free_packs");
        game.MeetsOffers = true;
        // The cooldown runs out while the free packs are open, so the offer is already due and one
        // step after Escape is enough to show it.
        game.Wait(Cooldown + 5);
        Assert.Equal(PopupIds.FreeHcPacks, game.OpenPopup);

        game.Escape().Step();
        Assert.Equal(PopupIds.OfferBanner, game.OpenPopup);

        // One gem short of the price of 21, so nothing is charged and the gem store opens in place
        // of the popup.
        Stats.hcAmount = 20;
        game.Click("offer_new_wings/buy");
        Assert.Equal((PageIds.StoreBuyMore, null, 20), (game.OpenPage, game.OpenPopup, Stats.hcAmount));
        game.Click("close");
        Assert.Equal((PageIds.Build, PopupIds.OfferBanner), (game.OpenPage, game.OpenPopup));
    }

    [Fact]
    public void An_offer_keeps_its_end_over_restarts_and_once_over_never_comes_back()
    {
        var firstSeen = Left(FirstFlight);
        game.Restart(after: TimeSpan.FromHours(1)).DismissGreetings();
        Assert.True(HasIcon(FirstFlight));
        // The lower bound allows for the hour away plus ten seconds of play.
        Assert.InRange(Left(FirstFlight), firstSeen - TimeSpan.FromHours(1) - TimeSpan.FromSeconds(10), firstSeen);

        // Two and a half hours have now passed in all, which is beyond the end of the first offer
        // but not of the second.
        game.Restart(after: TimeSpan.FromHours(1.5)).DismissGreetings();
        Assert.Equal((false, true), (HasIcon(FirstFlight), HasIcon(NewWings)));
        var opened = game.Record<OnOpenOfferBanner>();
        WaitForOffer().Escape();
        game.Restart().DismissGreetings();

        Assert.Equal((false, true), (HasIcon(FirstFlight), HasIcon(NewWings)));
        Assert.Equal([NewWings], opened.Select(offer => offer.bannerPressedData.Data.id));
    }

    [Fact]
    public void An_offer_that_runs_out_while_it_is_open_closes_and_takes_its_icon_away()
    {
        game.Click(FirstFlight);
        // Stops one second before the end, so that the two seconds of waiting cross it with the
        // popup open.
        game.Time.UtcNow += Left(FirstFlight) - TimeSpan.FromSeconds(1);
        game.Wait(2);

        Assert.Equal((null, false), (game.OpenPopup, HasIcon(FirstFlight)));
        // Recording starts after the opening by hand, so the list holds just what opens by itself.
        var opened = game.Record<OnOpenOfferBanner>();
        WaitForOffer();
        Assert.Equal([NewWings], opened.Select(offer => offer.bannerPressedData.Data.id));
        Assert.False(HasIcon(FirstFlight));
    }

    [Fact]
    public void An_offer_switched_off_remotely_leaves_the_HUD_and_the_live_list()
    {
        var remote = Directory.CreateDirectory(Path.Combine(game.DataFolder, "remote-config")).FullName;
        var shipped = Path.Combine(App.ContentFolder, "settings", "OfferBannerConfig.json");
        var record = JsonNode.Parse(File.ReadAllText(shipped))!;
        // The rest of the shipped record is kept and just the list of active banners is replaced.
        record["activeBanners"] = new JsonArray(NewWings);
        File.WriteAllText(Path.Combine(remote, "OfferBannerConfig.json"), record.ToJsonString());

        game.Restart().DismissGreetings();

        Assert.Equal((false, true), (HasIcon(FirstFlight), HasIcon(NewWings)));
        Assert.Equal([NewWings], game.Save.offerBannerData.activeBanners!);
    }

    [Fact]
    public void An_offer_with_a_window_to_come_is_not_live_before_its_start()
    {
        var start = Clock.Now.AddHours(1);
        var authored = Path.Combine(App.ContentFolder, "settings", FirstFlight + ".json");
        var remote = JsonNode.Parse(File.ReadAllText(authored))!;
        remote["group"]!["availableTime"] = new JsonObject
        {
            ["unlimited"] = false,
            ["start"] = new JsonObject { ["dateTime"] = start.ToString("s") },
            ["duration"] = 3600,
        };
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "remote-config"));
        File.WriteAllText(Path.Combine(game.DataFolder, "remote-config", FirstFlight + ".json"), remote.ToJsonString());

        game.Restart().DismissGreetings();
        Assert.False(HasIcon(FirstFlight));

        game.Time.UtcNow += TimeSpan.FromHours(1);
        // Zeroing the timer makes the next check due at once, so Settle is enough for the icon to
        // appear.
        game.Save.offerBannerData.updateTimer = 0;
        game.MeetsOffers = true;
        game.Settle();
        Assert.True(HasIcon(FirstFlight));
        // The window lasts 3600 seconds and a few have gone by since its start, hence 59 minutes
        // and some seconds.
        Assert.StartsWith("59m", Sight.TextOf($"offers/{FirstFlight}"));
    }
}
