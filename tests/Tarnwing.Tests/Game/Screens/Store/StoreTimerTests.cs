/*
 * Checks the store's clocks: the rotating deal, windows with a fixed start, and windows that run
 * from first sight. It also covers icons fetched from the web and the titles of groups. Tests
 * alter the catalogue through Change, which writes it as a remote record and restarts the game,
 * then move time with Reopen or game.Time and read what the cards show. Change leaves the game
 * outside the store, so the store tab is clicked after it.
 */
using SkiaSharp;
using static Tarnwing.Piloting.LoopbackServer;

namespace Tarnwing.Tests.Game;

public sealed class StoreTimerTests
{
    /// <summary>
    /// The order is that of the rotation, and After relies on it.
    /// </summary>
    private static readonly string[] Deals = ["deal_overtime", "deal_lucky", "deal_squadron"];

    [Fact]
    public void The_deal_of_the_day_counts_down_across_restarts_and_the_next_deal_follows_it()
    {
        using var game = Pilot.Start(Saves.Midgame).Click("tab_store");
        var first = ShownDeal();
        // Thirteen hours are left at the start, less the few seconds spent getting here.
        Assert.StartsWith("12h 59:", Sight.TextOf("time_left"));

        Reopen(game, after: TimeSpan.FromHours(1));
        Assert.Equal(first, ShownDeal());
        Assert.StartsWith("11h 59:", Sight.TextOf("time_left"));

        // Just under twelve hours remain, so this step passes the end and the next deal takes over
        // while the store is open.
        game.Time.UtcNow += TimeSpan.FromHours(12);
        game.Wait(2);
        Assert.Equal(After(first, 1), ShownDeal());

        Reopen(game, after: TimeSpan.FromDays(1));
        Assert.Equal(After(first, 2), ShownDeal());

        // A clock set back by forty days must still give one of the deals and no negative time.
        Reopen(game, after: TimeSpan.FromDays(-40));
        Assert.Contains(ShownDeal(), Deals);
        Assert.DoesNotContain("-", Sight.TextOf("time_left"));
    }

    [Fact]
    public void A_product_of_a_later_window_is_on_sale_from_its_start_to_its_end_only()
    {
        using var game = Pilot.Start(Saves.Midgame);
        // The window opens an hour from now and lasts an hour. Unspecified marks the start as
        // carrying no time zone.
        Change(game, catalogue => Medals(catalogue).pricingData.availableTime = new()
        {
            unlimited = false,
            start = DateTime.SpecifyKind(Clock.Now.AddHours(1), DateTimeKind.Unspecified),
            duration = 3600,
        });
        game.Click("tab_store");
        Assert.False(game.CanClick("medals_pile/buy"));

        // Ninety minutes on is thirty minutes into the window, so a little under thirty remain.
        Reopen(game, after: TimeSpan.FromMinutes(90));
        game.DoubleClick("medals_pile/buy");
        Assert.Equal(1, game.Save.playerStoreData.GetAmountStorePurchased("medals_pile"));
        Assert.StartsWith("29m", Sight.TextOf("medals_pile/time_left"));

        game.Time.UtcNow += TimeSpan.FromMinutes(31);
        // The click comes before the card has had time to refresh, so the purchase itself must
        // refuse once the window is over. After a second the button is off as well.
        game.Click("medals_pile/buy");
        Assert.Equal(1, game.Save.playerStoreData.GetAmountStorePurchased("medals_pile"));
        Assert.False(game.Wait(1).CanClick("medals_pile/buy"));
        Assert.False(game.Restart().Click("tab_store").CanClick("medals_pile/buy"));
    }

    [Fact]
    public void A_window_from_first_sight_keeps_its_end_across_a_restart_until_its_length_changes()
    {
        using var game = Pilot.Start(Saves.Midgame);
        Change(game, catalogue =>
        {
            Supplies(catalogue).style = StoreSettings.GroupStyle.TIMED_BANNER;
            // With durationInRelationStart off, the hour runs from the moment the player first
            // sees the group.
            Supplies(catalogue).availableTime = new() { unlimited = false, duration = 3600, durationInRelationStart = false };
        });
        game.Click("tab_store");
        Assert.StartsWith("59m", Sight.TextOf("supplies/time_left"));

        Reopen(game, after: TimeSpan.FromMinutes(30));
        Assert.StartsWith("29m", Sight.TextOf("supplies/time_left"));

        // 30 + 31 minutes pass the hour, and a further restart must not open a new window.
        Reopen(game, after: TimeSpan.FromMinutes(31));
        Assert.False(game.CanClick("coffee_break/buy"));
        Assert.False(game.Restart().Click("tab_store").CanClick("coffee_break/buy"));

        Change(game, catalogue => Supplies(catalogue).availableTime!.duration = 7200);
        game.Click("tab_store");
        // A new length starts a new window. Counted from the first sight, two hours less 61
        // minutes would show 59 minutes instead.
        Assert.StartsWith("01h 59:", Sight.TextOf("supplies/time_left"));
    }

    [Fact]
    public void A_web_picture_shows_on_its_card_and_one_that_fails_leaves_the_card_without()
    {
        using var picture = SKImage.FromBitmap(new SKBitmap(8, 8)).Encode(SKEncodedImageFormat.Png, 100);
        // The server answers with a real picture for crate.png and with plain text for any other
        // path.
        using var server = new LoopbackServer(path => path.EndsWith("crate.png") ? new Reply(picture.ToArray()) : "no");
        using var game = Pilot.Start(Saves.Midgame);
        Change(game, catalogue =>
        {
            Medals(catalogue).productData.iconId = server.Url + "/crate.png";
            // The .invalid ending is reserved and does not resolve, so this download fails.
            Supplies(catalogue).products[1].productData.iconId = "www.example.invalid/spins.png";
            Supplies(catalogue).products[0].productData.iconId = "file:///etc/hostname";
        });

        // Before the first request nothing is waiting either, so both conditions are needed to
        // know that the downloads have ended.
        game.Click("tab_store").RunUntil(() => server.Requests.Count > 0 && !Http.IsWaiting);
        game.Settle();

        // A downloaded picture is a BitmapSprite, and the card must show exactly one.
        Assert.Equal(1, Sight.FindAll("medals_pile").SelectMany(card => card.SelfAndDescendants()).OfType<Image>()
            .Count(image => image.IsShown && image.Sprite is BitmapSprite));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("example.invalid"));
        Assert.True(game.CanClick("spin_tickets/buy") && game.CanClick("coffee_break/buy"));
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// An empty or blank text counts as missing, and then neither of the two is shown.
    /// </summary>
    [Theory]
    [InlineData("group_supplies", "group_supplies_description", true)]
    [InlineData("group_supplies", " ", false)]
    [InlineData("", "group_supplies_description", false)]
    public void A_block_is_titled_only_when_its_group_has_both_a_name_and_a_description(
        string name, string description, bool titled)
    {
        using var game = Pilot.Start(Saves.Midgame);
        Change(game, catalogue => (Supplies(catalogue).name, Supplies(catalogue).description) = (name, description));

        game.Click("tab_store");
        var text = Sight.TextOf(Sight.Find("supplies"));

        Assert.Equal((titled, titled), (text.Contains("Supplies"), text.Contains("A little help around the hangar")));
    }

    private static void Reopen(Pilot game, TimeSpan after) => game.Restart(after).DismissGreetings().Click("tab_store");

    /// <summary>
    /// Single throws unless exactly one deal is on screen, so each call checks that too.
    /// </summary>
    private static string ShownDeal() => Deals.Single(Sight.Shows);

    /// <summary>
    /// Wraps at the end of the list: one turn after the last deal is (2 + 1) % 3 = 0, the first.
    /// </summary>
    private static string After(string deal, int turns) => Deals[(Array.IndexOf(Deals, deal) + turns) % Deals.Length];

    private static StoreJsonObject.Group Supplies(IAPStoreData catalogue) =>
        catalogue.storeData[0].groups.Single(group => group.gameId == "supplies");

    private static StoreJsonObject.Product Medals(IAPStoreData catalogue) =>
        Supplies(catalogue).products.Single(product => product.productData.gameId == "medals_pile");

    /// <summary>Restarts the game on a catalogue changed as the remote configuration would.</summary>
    private static void Change(Pilot game, Action<IAPStoreData> change)
    {
        // Writing and reading back gives a separate copy, so the running game's settings stay as
        // they are until the restart. A second Change starts from the catalogue then in force and
        // so keeps the earlier one.
        var catalogue = SettingsJson.Read<IAPStoreData>(SettingsJson.Write(game.Game.Settings.Store.Data));
        change(catalogue);
        // The record is written while the game is closed, so that the new launch finds it.
        game.Restart(whileClosed: () =>
        {
            var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, LocalRemoteConfig.FolderName));
            File.WriteAllText(Path.Combine(folder.FullName, IAPStoreData.REMOTE_CONFIG + ".json"), SettingsJson.Write(catalogue));
        });
    }
}
