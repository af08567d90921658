/*
 * Leaves the player one gem short of a price, follows the way to the gem store and back to the
 * same popup, and checks that a double click then charges a single price.
 */
namespace Tarnwing.Tests.Game;

public sealed class GemShortfallTests
{
    [Theory]
    [InlineData("multiplier", PopupIds.Multiplier, "booster-multiplier-d/buy", 20)]
    [InlineData("timewarp", PopupIds.Timewarp, "booster-timewarp-a/buy", 10)]
    [InlineData("wheel", PopupIds.Spin, "buy", 8)]
    [InlineData(null, PopupIds.OfflineProduction, "offline_gems", 10)]
    public void Too_few_gems_lead_to_the_gem_store_and_back_to_the_popup_which_then_charges_once(
        string? opener, string popup, string pay, int price)
    {
        using var game = Pilot.Start(Saves.Midgame);
        // The offline popup has no button of its own; it opens after an absence.
        _ = opener is null ? game.Restart(TimeSpan.FromHours(3)) : game.Click(opener);
        var stats = game.Save.playerStatsData;
        stats.hcAmount = price - 1;

        game.Click(pay);
        Assert.Equal((PageIds.StoreBuyMore, price - 1), (game.OpenPage, stats.hcAmount));
        stats.hcAmount = 100;
        game.Click($"{PageIds.StoreBuyMore}/close");
        Assert.Equal((PageIds.Build, popup), (game.OpenPage, game.OpenPopup));

        game.DoubleClick(pay);
        Assert.Equal(100 - price, stats.hcAmount);
    }
}
