/*
 * Checks how a batch of rewards, sent as one TriggerGlobalReward, reaches the wallets, the
 * boosters and the listeners of a small game. Grant sends the batch with a source, and the source
 * matters: a multiplier from the store is kept, while one from the wheel starts at once. The tests
 * read the result from the save, from recorded events and from the log.
 */
namespace Tarnwing.Tests.Game;

public sealed class RewardTests : IDisposable
{
    private readonly SmallGame game = new SmallGame().Start().StartEconomy();

    private PlayerBoostsData Boosts => game.Save.playerBoostsData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_of_reward_arrives_with_fractions_dropped()
    {
        var (warps, adRemovals) = (game.Record<TriggerTimewarp>(), game.Record<OnRemoveAdsBought>());
        // The callback copies the HC balance at the moment it runs, so a 9 here shows that the HC
        // was added before the callback.
        var (stats, hcAtCallback) = (game.Save.playerStatsData, 0);

        Grant(
            GameFeature.STORE,
            new(RewardType.SC, 2.5, "6"),
            new(RewardType.AC, 40, ""),
            new(RewardType.HC, 9.9, callbackGlobalReward: () => hcAtCallback = stats.hcAmount),
            new(RewardType.ROULETTE_SPIN, 2),
            new(RewardType.BOOST_MULTIPLIER, 2, objectId: "x3"),
            new(RewardType.BOOST_TIME_WARP, 3600.7, popupState: "IN_MAIN_STORE"),
            new(RewardType.REMOVE_ADS, 1));

        // The wallet starts at 8000, and 2.5 million on top makes 2.508 million, shown as 2.51M.
        // 9.9 HC becomes 9, and 3600.7 seconds become 3600.
        Assert.Equal(("2.51M", "40", 9), (stats.scAmount.ToString(), stats.AcAmount.ToString(), hcAtCallback));
        Assert.Equal((2, 2), (Boosts.numberOfSpinsAvailable, Boosts.ownedBoosterMultiplierList.Single().amountOwned));
        Assert.Equal((3600, "IN_MAIN_STORE"), (warps.Single().time, warps.Single().popupState));
        Assert.Single(adRemovals);
    }

    [Theory]
    [InlineData(RewardType.VEHICLE, null)]
    [InlineData(RewardType.SC, "six")]
    [InlineData(RewardType.AC, "-3")]
    [InlineData(RewardType.BOOST_MULTIPLIER, null)]
    public void A_reward_that_cannot_be_given_is_logged_and_the_others_arrive(RewardType type, string? exponent)
    {
        var reports = game.Record<OnSendVirtualPurchaseAnalytics>();
        var thousand = new Reward(RewardType.SC, 1, "3");

        // The bad reward stands between two good ones, so stopping at it would lose the second
        // thousand: 8000 + 1000 + 1000 is 10K. The single report still lists three rewards, the
        // failed one included.
        Grant(GameFeature.ROULETTE_SPIN, thousand, new(type, 1, exponent, "no such booster"), thousand);

        Assert.Equal("10K", game.Save.playerStatsData.scAmount.ToString());
        Assert.Empty(Boosts.ownedBoosterMultiplierList);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Equal(3, Assert.Single(reports).rewardEvent?.rewardList.Count);
    }

    [Fact]
    public void A_multiplier_from_the_wheel_starts_at_once_unless_its_kind_is_running()
    {
        var applied = game.Record<OnBoostApplied>();
        var prize = new Reward(RewardType.BOOST_MULTIPLIER, 1, objectId: "x3");

        Grant(GameFeature.ROULETTE_SPIN, prize, prize);

        Assert.Equal(3, Assert.Single(applied).boostMultiplier);
        // The second prize goes to the owned boosters and not to the queue, so the player decides
        // when to use it.
        Assert.Equal(1, Boosts.ownedBoosterMultiplierList.Single().amountOwned);
        Assert.Empty(Boosts.queueToActiveBoosterList);
    }

    private static void Grant(GameFeature source, params List<Reward> rewards) =>
        EventManager.Send(new TriggerGlobalReward(source, rewards, AccrualType.EARNED));
}
