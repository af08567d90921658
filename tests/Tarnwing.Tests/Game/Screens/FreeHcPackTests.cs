/*
 * Follows the free gem packs through their round: each ad watched to its end pays one pack, the
 * last pack starts a cooldown, and its end brings a full round back. Every test plays on one game
 * begun from a midgame save, and many set the number of packs to 1 so that a single ad starts the
 * cooldown. Lengths and counts come from the game's settings where they can. Restarts and clock
 * changes then show that the cooldown is kept, ends on time and cannot be stretched.
 */
using System.Text.Json.Nodes;

namespace Tarnwing.Tests.Game;

public sealed class FreeHcPackTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the packs or gems
    /// another one used.
    /// </summary>
    private readonly Pilot game = Pilot.Start(Saves.Midgame);

    /// <summary>
    /// Looked up at each use and not held, since a restart in the middle of a test may load the
    /// save anew.
    /// </summary>
    private RuntimeFreeHcPackData Packs => game.Save.freeHcPackData;

    private PlayerStatsData Stats => game.Save.playerStatsData;

    private RewardedAdsLocation Location => game.Game.Settings.Ads.Data.GetRewardedData("FREE_HC_PACKS")!;

    public void Dispose() => game.Dispose();

    /// <summary>The HUD's countdown, which the steps of a test take a few seconds off.</summary>
    private static void ShowsAbout(TimeSpan left) =>
        Assert.InRange(TimeSpan.Parse(Sight.TextOf("free_timer")), left - TimeSpan.FromSeconds(10), left);

    [Fact]
    public void A_round_pays_one_pack_for_each_whole_ad_and_then_waits_out_its_cooldown()
    {
        var (hc, badges) = (Stats.hcAmount, game.Record<OnNotificationChange>());
        Assert.Equal(("3", 3), (Sight.TextOf("free_packs/badge"), Packs.packsAvailable));

        // A double click must open just one ad: after leaving it no other is showing, and neither
        // gems nor packs have changed.
        game.Click("free_packs").DoubleClick("watch").LeaveAd();
        Assert.Equal((hc, 3), (Stats.hcAmount, Packs.packsAvailable));
        Assert.False(game.IsAdShowing);

        // Two whole ads pay 10 gems, 5 for each, and the badge counts down with them.
        game.Click("watch").WatchAd().Click("watch").WatchAd();
        Assert.Equal((hc + 10, "1"), (Stats.hcAmount, Sight.TextOf("free_packs/badge")));
        game.Click("watch").WatchAd();

        Assert.Equal((hc + 15, 0), (Stats.hcAmount, Packs.packsAvailable));
        Assert.Equal(Clock.Now.AddMinutes(Location.cooldownInMinutes), Packs.endTime, TimeSpan.FromSeconds(1));
        Assert.False(badges.Last(change => change.system == NotificationSystem.FreeHcPack).active);
        // The last pack closes the popup by itself, and the HUD's button stays shut until the
        // cooldown is over.
        Assert.Null(game.OpenPopup);
        ShowsAbout(TimeSpan.FromMinutes(Location.cooldownInMinutes));
        Assert.False(game.CanClick("free_packs"));
    }

    [Fact]
    public void The_cooldown_outlasts_a_restart_and_a_new_round_comes_when_it_ends()
    {
        Packs.packsAvailable = 1;
        game.Click("free_packs").Click("watch").WatchAd();
        game.Restart(after: TimeSpan.FromMinutes(30)).DismissGreetings();
        ShowsAbout(TimeSpan.FromMinutes(Location.cooldownInMinutes - 30));
        Assert.Equal(0, Packs.packsAvailable);

        // With the 30 minutes spent closed this makes two hours, enough for the cooldown to end
        // while the game runs.
        game.Time.UtcNow += TimeSpan.FromMinutes(90);
        game.Settle();
        // A new round also clears the end time; DateTime.MinValue stands for no cooldown.
        Assert.Equal((Location.repeatedViews, DateTime.MinValue), (Packs.packsAvailable, Packs.endTime));
        Assert.True(game.Click("free_packs").CanClick("watch"));
    }

    [Fact]
    public void The_gem_store_s_free_button_opens_the_packs_and_waits_out_the_cooldown_with_a_bar_that_empties()
    {
        Packs.packsAvailable = 1;
        const string freeGems = $"{PageIds.StoreBuyMore}/gems_free/buy";
        game.Click("gems").Click(freeGems).Click("watch").WatchAd();
        Assert.False(game.CanClick(freeGems));
        Assert.Matches(@"^\d\dh \d\d:\d\d$", Sight.TextOf(freeGems));

        // More than one such card may exist at a time, so the one whose button is in sight is
        // taken.
        var bar = SceneManager.AllComponents<FreeHcPackStore>().Single(store => store.freeButton.IsShown);
        game.Time.UtcNow += TimeSpan.FromMinutes(Location.cooldownInMinutes - 30);
        game.Settle();
        // The clock was moved to 30 minutes before the end, so the bar holds that share of the
        // cooldown. The tolerance takes up the seconds the steps need.
        Assert.Equal(30 / game.Game.Settings.FreeHcPack.Data.packsCooldown, bar.barFill.FillAmount, 0.01);

        // 31 minutes pass the 30 that were left, so the button must offer packs again and show no
        // countdown.
        game.Restart(after: TimeSpan.FromMinutes(31)).DismissGreetings().Click("gems");
        Assert.True(game.CanClick(freeGems));
        Assert.DoesNotContain(":", Sight.TextOf(freeGems));
        Assert.Equal(Location.repeatedViews, Packs.packsAvailable);
    }

    [Fact]
    public void Opening_the_popup_with_no_pack_left_closes_it_again()
    {
        Packs.packsAvailable = 0;
        // An end still ahead keeps a new round from filling the packs before the popup opens.
        Packs.endTime = Clock.Now.AddHours(1);
        EventManager.Send(new TriggerChangePopupPage(PopupIds.FreeHcPacks));
        game.Settle();

        Assert.Null(game.OpenPopup);
    }

    [Fact]
    public void Switched_off_the_packs_have_no_button_on_the_HUD_nor_a_card_in_the_stores()
    {
        // The shipped settings are copied with one value changed, so nothing but the switch can
        // explain the result. The restart makes the game read them.
        var remote = Directory.CreateDirectory(Path.Combine(game.DataFolder, "remote-config")).FullName;
        var shipped = Path.Combine(App.ContentFolder, "settings", "FreeHcPackConfig.json");
        var record = JsonNode.Parse(File.ReadAllText(shipped))!;
        record["enabled"] = false;
        File.WriteAllText(Path.Combine(remote, "FreeHcPackConfig.json"), record.ToJsonString());

        game.Restart();

        Assert.False(Sight.Shows("free_packs"));
        game.Click("gems");
        Assert.False(Sight.Shows("gems_free"));
    }

    [Fact]
    public void A_clock_set_back_does_not_hold_the_watch_button_up_after_the_packs_come_back()
    {
        game.Click("free_packs");
        for (var view = 0; view < Location.repeatedViews; view++)
            game.Click("watch").WatchAd();

        // Times noted while the ads ran now lie a month ahead. Once a cooldown has passed on the
        // new clock, none of them may keep the button shut.
        game.Restart(TimeSpan.FromDays(-30)).DismissGreetings();
        game.Time.UtcNow += TimeSpan.FromMinutes(Location.cooldownInMinutes);

        Assert.True(game.Settle().Click("free_packs").CanClick("watch"));
    }

    [Theory]
    [InlineData(-24 * 365)]
    [InlineData(24 * 365)]
    public void A_clock_set_back_never_makes_the_wait_longer_than_a_cooldown(int hoursMoved)
    {
        Packs.packsAvailable = 1;
        game.Click("free_packs").Click("watch").WatchAd();

        // Moved a year back, the wait starts over at one full cooldown. Moved a year ahead, it is
        // simply over and all three packs are there.
        game.Restart(whileClosed: () => game.Time.UtcNow += TimeSpan.FromHours(hoursMoved)).DismissGreetings();

        if (hoursMoved < 0)
            ShowsAbout(TimeSpan.FromMinutes(Location.cooldownInMinutes));
        Assert.Equal((hoursMoved > 0, hoursMoved > 0 ? 3 : 0), (game.CanClick("free_packs"), Packs.packsAvailable));
    }
}
