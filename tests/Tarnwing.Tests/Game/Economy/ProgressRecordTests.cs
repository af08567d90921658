/*
 * Checks the arithmetic behind levels, prices, multipliers and boosters directly on the state
 * records of a small game. Most tests set amountBought or a balance value by hand and then ask a
 * record for a result, without sending an event. The wallet test first has to prepare the cost
 * table for the current vehicle and part. A new game is started for each case, so changed balance
 * values do not reach the next one through the fixture.
 */
namespace Tarnwing.Tests.Game;

public sealed class ProgressRecordTests : IDisposable
{
    private readonly SmallGame game = new SmallGame().Start();

    private PartState Wing => game.Current.partsStates[0];

    private UpgradeState Glue => game.Current.upgradesStates[0];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The supposed levels are added to those bought: 1 + 2 gives three levels at 4 each, so 12.
    /// Twelve levels bought are more than the part's maximum of 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(1, 0, "4")]
    [InlineData(1, 2, "12")]
    [InlineData(12, 0, "60")]
    public void A_part_produces_by_its_level_up_to_its_maximum(int bought, int supposed, string perSecond)
    {
        Wing.amountBought = bought;

        Assert.Equal(perSecond, Wing.GetSCPerSecond(supposed).ToString());
    }

    [Fact]
    public void The_upgrades_of_a_part_add_up_and_never_lower_its_production()
    {
        game.Current.upgradesStates.ForEach(upgrade => upgrade.amountBought = 1);
        Assert.Equal(4, Wing.GetUpgradesMultiplier());
        Assert.Equal(4.25f, Glue.GetTotalMultiplier(99));

        // A baseProfit below 1 would shrink production if it were multiplied in. The total only
        // falls from 4 to 3, which is what the other upgrades give.
        Glue.Balance.baseProfit = 0.5f;
        Assert.Equal(3, Wing.GetUpgradesMultiplier());
    }

    /// <summary>
    /// The first ad level is 5. An interval of 3 adds level 8, and the next would be 11, outside
    /// the levels 0 to 9 tried here; 0 means no repeat, and -1 offers an ad at each level from 5
    /// on.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 5 })]
    [InlineData(3, new[] { 5, 8 })]
    [InlineData(-1, new[] { 5, 6, 7, 8, 9 })]
    public void Ad_levels_start_at_the_first_and_repeat_at_the_interval(int interval, int[] adLevels)
    {
        Glue.upgradeData.Data.upgradeAdsBalance.adsIntervalAfterFirst = interval;

        var offered = Enumerable.Range(0, 10)
            .Where(level => new UpgradeState { upgradeData = Glue.upgradeData, amountBought = level }.IsForSaleByAd());

        Assert.Equal(adLevels, offered);
    }

    /// <summary>
    /// The price doubles with each level from 50: 50 * 2^7 is 6.4K and 50 * 2^10 is 51.2K. Asking
    /// for 0 counts as asking for 1, and asking for 10 at level 7 is cut to the 3 that are left.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 1, "50")]
    [InlineData(7, false, 10, 3, "6.4K")]
    [InlineData(10, false, 1, 0, "0")]
    [InlineData(10, true, 1, 1, "51.2K")]
    public void Only_an_unlimited_upgrade_sells_past_its_maximum(
        int bought, bool isUnlimited, int asked, int offered, string price)
    {
        (Glue.amountBought, Glue.Balance.isUnlimited) = (bought, isUnlimited);

        Assert.Equal(offered, new TriggerBuyUpgrade(Glue, CurrencyType.SC, asked).AmountToBuy);
        Assert.Equal(price, Glue.GetPriceNextLevel().ToString());
    }

    /// <summary>
    /// The rows fit 20 part levels in all, so a fifth is 4. A total of 4 still ends the first
    /// fifth, 5 begins the second, and 17 is already in the last.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(4, 0, 1)]
    [InlineData(4, 1, 2)]
    [InlineData(10, 7, 5)]
    [InlineData(10, 10, 5)]
    public void A_vehicle_gains_a_level_for_each_fifth_begun(int wing, int tail, int level)
    {
        (Wing.amountBought, game.Current.partsStates[1].amountBought) = (wing, tail);

        Assert.Equal(level, game.Current.GetCurrentLevel());
    }

    [Fact]
    public void A_wallet_reaches_exactly_the_levels_that_the_cost_table_lets_it_pay_for()
    {
        // The table is set up for this vehicle and part before Cost and Reach query it.
        var tables = game.Data.VehicleCalculation.Data;
        tables.SetupNewVehicle(game.Current.vehicleData);
        tables.CalculatePartAccumulated(Wing.partData.Data);
        IdleNumber Cost(int from, int to) => tables.CalculateCostToAchieveLevel(Wing.elementID, from, to).cost;
        int Reach(int from, IdleNumber wallet) =>
            tables.CalculateAchievableLevelWithCurrentValue(Wing.elementID, from, wallet).targetLevel;

        // The figures fit a first price of 200 that rises by 100 a level: 200 + 300 is 500. An
        // empty or backward range costs 0, and a target of 15 is cut to 10, leaving 1000 + 1100.
        Assert.Equal("500 0 0 2.1K", $"{Cost(0, 2)} {Cost(3, 3)} {Cost(9, 3)} {Cost(8, 15)}");
        Assert.Equal(10, Reach(0, new(1, 300)));
        for (var from = 0; from < 10; from++)
        {
            // The exact cost must reach the target, and a wallet 0.01% short must stop one level
            // below it. This ties the two table lookups together for each pair of levels.
            for (var to = from + 1; to <= 10; to++)
                Assert.Equal((to - 1, to), (Reach(from, Cost(from, to) * 0.9999), Reach(from, Cost(from, to))));
        }
    }

    [Fact]
    public void Boosters_of_different_kinds_add_up_and_a_second_of_one_kind_waits()
    {
        var boosts = game.Save.playerBoostsData;
        boosts.AddBoosterMultiplier("x2", 1);
        boosts.AddBoosterMultiplier("x2", 1);
        boosts.AddBoosterMultiplier("x3", 1);
        Assert.Null(boosts.AddBoosterMultiplier("unknown", 1));
        Assert.Equal(1, boosts.GetMultiplierFromActivedBoosters());

        // Only two x2 boosters are owned, so the third request has nothing to use. The first x2
        // runs, the second waits in the queue, and x3 runs beside the first: 2 + 3 = 5.
        foreach (var id in new[] { "x2", "x2", "x2", "x3" })
            boosts.ActiveBoosterMultiplier(id);

        Assert.Equal(5, boosts.GetMultiplierFromActivedBoosters());
        Assert.Equal("x2", Assert.Single(boosts.queueToActiveBoosterList).boostId);
        Assert.Empty(boosts.ownedBoosterMultiplierList);
    }
}
