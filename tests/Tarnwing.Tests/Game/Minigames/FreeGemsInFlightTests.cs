/*
 * Plays a revive that four gems cannot pay for: the repair popup leads to the buy-more store, a
 * watched ad adds one free pack, and closing both windows returns to the same repair, where the
 * revive now goes through.
 */
namespace Tarnwing.Tests.Game;

public sealed class FreeGemsInFlightTests
{
    [Fact]
    public void A_revive_short_of_gems_can_be_paid_with_free_gems_from_the_minigame_s_own_store()
    {
        using var game = Sorties.TakeOff(save => save.playerStatsData.hcAmount = 4).Die();
        var hcPerPack = (int)game.Game.Settings.Ads.Data.GetRewardedData("FREE_HC_PACKS")!.currencyAmount;

        game.Click("revive_hc");
        Assert.Equal(PageIds.StoreBuyMore, game.OpenPage);
        game.Click($"{PageIds.StoreBuyMore}/gems_free/buy").DoubleClick("watch").WatchAd();
        Assert.Equal((4 + hcPerPack, 2), (game.Wallet.hcAmount, game.Save.freeHcPackData.packsAvailable));

        game.Click($"{PopupIds.FreeHcPacks}/close").Click($"{PageIds.StoreBuyMore}/close");
        Assert.Equal(PopupIds.EmergencyRepair, game.OpenPopup);
        game.Click("revive_hc");
        Assert.Null(game.OpenPopup);
    }
}
