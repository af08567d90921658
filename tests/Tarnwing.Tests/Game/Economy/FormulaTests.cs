/*
 * Pins the economy's arithmetic to exact figures: production, previews, prices, global upgrades,
 * prestige and the income paid while playing. Each case gets its own started SmallGame, since
 * xUnit builds a new instance of the class for it, and Dispose ends that game. Tests write part
 * levels, upgrades and wallet straight into the save, with BoostAndPrestige adding the two
 * multipliers, and then ask the calculators, mostly comparing the text a number is shown as.
 */
using static Corvane.Data.DatabaseUpgradesScriptable;

namespace Tarnwing.Tests.Game;

public sealed class FormulaTests : IDisposable
{
    private readonly SmallGame game = new SmallGame().Start().StartEconomy();

    private PartState Wing => game.Current.partsStates[0];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Ten seconds at 52 a second, times 1.5 for prestige and 2 for the booster, give 1.56K.
    /// Without prestige that is 1.04K and without the booster 780; without upgrades the rate falls
    /// to 16, which gives 480.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "1.56K")]
    [InlineData(false, true, true, "1.04K")]
    [InlineData(true, false, true, "480")]
    [InlineData(true, true, false, "780")]
    public void Every_vehicle_produces_with_the_multipliers_asked_for(
        bool prestige, bool upgrades, bool boosters, string tenSeconds)
    {
        Wing.amountBought = 2;
        Wing.upgradeList.ForEach(upgrade => upgrade.amountBought = 1);
        game.Save.playerVehiclesStateDatas[1].partsStates[1].amountBought = 1;
        BoostAndPrestige();

        Assert.Equal(tenSeconds, Calculator.GetSCGenerated(10, 0, null, null, prestige, upgrades, boosters).ToString());
    }

    [Fact]
    public void With_nothing_built_a_second_still_earns_one_SC_times_boosters_and_prestige()
    {
        Assert.Equal("1", Calculator.GetPrevisionSCGeneration(Wing).ToString());

        BoostAndPrestige();
        // The least income of 1 a second keeps both multipliers even when the call asks for
        // neither: 10 × 1.5 × 2 = 30. A negative time earns 0.
        Assert.Equal("30", Calculator.GetSCGenerated(10, isWithPrestige: false, isWithBoosters: false).ToString());
        Assert.Equal("0", Calculator.GetSCGenerated(-10).ToString());
    }

    [Fact]
    public void Previews_isolate_a_part_or_an_upgrade()
    {
        game.Current.partsStates.ForEach(part => part.amountBought = 1);
        Wing.upgradeList.ForEach(upgrade => upgrade.amountBought = 1);
        var paint = Wing.upgradeList[1];

        Assert.Equal("32", Calculator.GetPrevisionSCGenerationBetweenLevels(2, Wing).ToString());
        // The third argument narrows the sum to one part and the fourth to one upgrade: Wing with
        // paint gives 12 a second, paint with no part named gives 16.
        Assert.Equal("12", Calculator.GetSCGenerated(1, 0, Wing, paint).ToString());
        Assert.Equal("16", Calculator.GetSCGenerated(1, isolatedUpgradeState: paint).ToString());
        Assert.Equal(0.25f, Calculator.GetPrevisionNextPercentageSCGeneration(paint));
    }

    /// <summary>
    /// Levels cost 200, 300, 400 and so on, and Wing ends at level 10. From level 6 a target of 16
    /// is therefore cut to four levels, 800 + 900 + 1000 + 1100 = 3.8K. A wallet of 899 reaches two
    /// levels for 500, and 901 reaches three for 900. With 199 the price is 0, unless one level is
    /// forced.
    /// </summary>
    [Theory]
    [InlineData(6, 16, 0, false, true, "3.8K")]
    [InlineData(0, 10, 899, false, false, "500")]
    [InlineData(0, 10, 901, false, false, "900")]
    [InlineData(0, 10, 199, false, false, "0")]
    [InlineData(0, 10, 199, true, false, "200")]
    public void A_range_of_levels_is_priced_up_to_the_maximum_or_the_wallet(
        int level, int target, int wallet, bool forceOne, bool ignoreWallet, string price)
    {
        Wing.amountBought = level;
        game.Save.playerStatsData.scAmount = new(wallet, 0);

        Assert.Equal(price, Calculator.GetPriceToBuyNextLevel(Wing, target, forceOne, ignoreWallet).ToString());
    }

    /// <summary>
    /// The generator's price stays at its base up to level 3 and then doubles with each level. The
    /// offline price grows by 1.9 a level from level 1, so level 3 costs 100 × 1.9 × 1.9 = 361.
    /// </summary>
    [Theory]
    [InlineData(1, "100", "100")]
    [InlineData(3, "100", "361")]
    [InlineData(4, "200", "685.9")]
    [InlineData(5, "400", "1.3K")]
    public void Global_upgrades_have_their_own_prices(int level, string generator, string offline)
    {
        Assert.Equal(generator, GlobalUpgradesCalculator.GetGeneratorPrice(new(100, 0), level).ToString());
        Assert.Equal(offline, GlobalUpgradesCalculator.GetOfflinePrice(new(100, 0), level).ToString());
    }

    [Fact]
    public void Global_prices_keep_rising_far_past_the_range_of_a_float()
    {
        var price = IdleNumber.ONE;

        // 2 to the power 2000 is about 10 to the 602, and 1.9 to the power 2000 about 10 to the
        // 557. The exponent is kept in steps of three, hence 600 and 555.
        Assert.Equal(600u, GlobalUpgradesCalculator.GetGeneratorPrice(price, 2003).exp);
        Assert.Equal(555u, GlobalUpgradesCalculator.GetOfflinePrice(price, 2001).exp);
    }

    [Theory]
    [InlineData(UPGRADE_GENERATOR, 1, 3, "<sprite=0>8", "100.0%")]
    [InlineData(UPGRADE_GENERATOR, 1, 7, "<sprite=0>160", "150.0%")]
    [InlineData(UPGRADE_OFFLINE_TIME, 7200, 0, "02h 00:00", "01m 40")]
    [InlineData(UPGRADE_OFFLINE_TIME, 7200, 2, "02h 03:36", "03m 30")]
    [InlineData(UPGRADE_OFFLINE_PERCENT, 0.1f, 3, "11.1%", "0.8%")]
    [InlineData("other", 1, 1, "", "")]
    public void A_global_upgrade_tells_its_value_and_its_gain(
        string id, float profit, int level, string now, string gain)
    {
        // The first upgrade is turned into the one under test, as the texts depend on its id, base
        // profit and level; an unknown id gives two empty texts.
        var upgrade = game.Save.globalUpgradesState[0];
        (upgrade.elementID, upgrade.Balance.baseProfit, upgrade.amountBought) = (id, profit, level);

        Assert.Equal([now, gain], GlobalUpgradesCalculator.GetGainsTextById(upgrade, 1));
    }

    [Fact]
    public void The_next_prestige_counts_finished_parts_and_those_of_earlier_resets()
    {
        Calculator.ResetGameData = new(new() { prestigeRewardByPartsCompleted = 0.25f });
        Wing.amountBought = 10;
        game.Save.playerStatsData.prestigePartCompletedBonus = 2;

        // One part finished now and two from earlier resets make 1 + 0.25 × 3 = 1.75.
        Assert.Equal(1.75f, Calculator.GetPrevisionNextPrestigeMultiplier());
    }

    [Fact]
    public void Income_arrives_once_a_second_and_boosters_leave_taps_alone()
    {
        var stats = game.Save.playerStatsData;
        (stats.scAmount, Wing.amountBought, game.Save.globalUpgradesState[0].amountBought) = (IdleNumber.ZERO, 1, 3);
        BoostAndPrestige();

        // Nine frames of 0.25 seconds make 2.25 seconds, which hold two whole ones: two payments
        // of 4 × 1.5 × 2 = 12.
        game.Step(9, frameTime: 0.25f);

        Assert.Equal("24", stats.scAmount.ToString());
        Assert.Equal("8", ScGeneratorController.Instance!.CalculateScPerClick().ToString());
    }

    /// <summary>
    /// Together these multiply production by 1.5 × 2 = 3, the factor behind the expected figures.
    /// </summary>
    private void BoostAndPrestige()
    {
        game.Save.playerStatsData.prestigeMultiplier = 1.5f;
        game.Save.playerBoostsData.AddBoosterMultiplier("x2", 1);
        game.Save.playerBoostsData.ActiveBoosterMultiplier("x2");
    }
}
