/*
 * Covers rules of the player's saved state: the limits and reports of HC, what a prestige reset
 * keeps, and how store windows are updated and reloaded. The HC test works on a bare
 * PlayerStatsData and reads the events it sends; the others start a small game, change its save
 * directly and check the result, through a restart for the store windows.
 */
namespace Tarnwing.Tests.Game;

public sealed class PlayerDataTests
{
    [Fact]
    public void HC_stays_between_zero_and_the_largest_integer_and_each_change_is_reported()
    {
        using var run = new Sandbox();
        var reports = run.Record<TriggerAnalytics>();
        var properties = run.Record<TriggerUserProperties>();
        var stats = new PlayerStatsData();

        stats.AddHC(25, GameFeature.DAILY_REWARD, AccrualType.BOUGHT);
        // Taking 40 from 25 stops at 0, yet the payment is reported at its full price of 40.
        stats.RemoveHC(40, GameFeature.TIMEWARP);
        Assert.Equal(
            [
                "currency_accrual: currency_amount=25 currency_name=HC currency_source=DAILY_REWARD currency_accrual=1",
                "currency_balance: currency_amount=25 currency_name=HC",
                "virtual_payment: purchaseId=TIMEWARP purchaseType=purchase purchaseAmount=1 purchasePrice=40 "
                + "purchaseCurrency=HC",
                "currency_balance: currency_amount=0 currency_name=HC",
            ],
            reports.Select(report => Describe(report.analyticsData)));

        stats.AddHC(5, GameFeature.STORE, AccrualType.EARNED);
        // 5 plus the largest integer would overflow; the amount stops at int.MaxValue instead.
        stats.AddHC(int.MaxValue, GameFeature.STORE, AccrualType.EARNED);
        Assert.Equal([25, 0, 5, int.MaxValue], properties.Select(property => property.value));
    }

    [Fact]
    public void A_prestige_reset_keeps_a_tenth_and_the_vehicles_that_were_not_paid_in_SC_or_AC()
    {
        using var game = new SmallGame().Start();
        var (save, stats) = (game.Save, game.Save.playerStatsData);
        (stats.scAmount, stats.AcAmount, stats.hcAmount) = (new(1, 3), new(50, 0), 7);
        save.globalUpgradesState[0].amountBought = 4;
        save.runtimeMinigameDatabaseData.ringsPlayerData.currentLevel = 3;
        foreach (var vehicle in save.playerVehiclesStateDatas)
        {
            vehicle.isBought = true;
            vehicle.partsStates[0].amountBought = 10;
            vehicle.upgradesStates[0].amountBought = 2;
        }

        save.ResetGame(1.1f);

        // A tenth of 1e3 SC is 100 and of 50 AC is 5, while HC stays at 7.
        Assert.Equal("100 5 7", $"{stats.scAmount} {stats.AcAmount} {stats.hcAmount}");
        Assert.Equal(
            [(true, 1), (false, 1), (true, 1)],
            save.playerVehiclesStateDatas.Select(vehicle => (vehicle.isBought, vehicle.resetAmount)));
        // Searches the whole written save, so a purchase count or level left over in a vehicle,
        // upgrade or minigame fails the test.
        Assert.DoesNotMatch("\"(amountBought|currentLevel)\":[1-9]", SaveJson.Write(save));
    }

    [Fact]
    public void A_store_window_saved_again_keeps_its_place_and_forgets_its_end_at_the_next_load()
    {
        using var game = new SmallGame().Start();
        var store = game.Save.playerStoreData;
        store.SaveAvailableData(store.groupsAvaliableData, "deal", Clock.Now, "0");
        store.SaveAvailableData(store.groupsAvaliableData, "other", Clock.Now, "");
        store.SetEndedData(store.groupsAvaliableData, "deal");

        store.SaveAvailableData(store.groupsAvaliableData, "deal", Clock.Now, "1");
        // The second save changes the parameter of the entry at index 0 and leaves its ended flag
        // set; only the reload clears it.
        Assert.Equal([("1", true), ("", false)], store.groupsAvaliableData.Select(w => (w.extraParameter, w.ended)));

        game.Restart();
        Assert.False(game.Save.playerStoreData.groupsAvaliableData[0].ended);
    }

    private static string Describe(AnalyticsData data) =>
        $"{data.eventName}: {string.Join(' ', data.eventData!.Select(pair => $"{pair.Key}={pair.Value}"))}";
}
