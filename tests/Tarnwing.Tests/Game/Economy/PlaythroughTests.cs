/*
 * Plays a game on from the end of the tutorial through purchases and a batch of rewards, then
 * reopens it and checks that the progress is unchanged. The test acts by sending events, and the
 * game answers by changing the save that the test holds. Progress turns chosen parts of a save
 * into text, so that the states before and after are compared as two strings.
 */
namespace Tarnwing.Tests.Game;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_new_game_earns_buys_takes_every_kind_of_reward_and_comes_back_the_same()
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        var (save, stats) = (game.Save, game.Save.playerStatsData);
        var (first, second) = (save.playerVehiclesStateDatas[0], save.playerVehiclesStateDatas[1]);

        EventManager.Send(new TriggerBuyPart(first.partsStates[0], 5));
        EventManager.Send(new TriggerBuyUpgrade(first.upgradesStates[0], CurrencyType.SC));
        EventManager.Send(new TriggerBuyUpgrade(save.globalUpgradesState[0], CurrencyType.SC));
        var afterBuying = stats.scAmount;
        game.Wait(10);
        Assert.True(afterBuying < new IdleNumber(2, 3));
        // Both sides are compared as displayed text, so a difference below the shown digits does
        // not count.
        Assert.Equal($"{Calculator.GetSCGenerated(10)}", $"{stats.scAmount - afterBuying}");

        // The AC reward equals the second vehicle's cost. The rewards must therefore arrive before
        // that vehicle is chosen, and it must be current before its part is bought.
        List<Reward> rewards =
        [
            new(RewardType.SC, 5, "9"),
            new(RewardType.HC, 7),
            new(RewardType.AC, second.vehicleData.Data.vehicleBalance.vehicleCost.GetNumber()),
            new(RewardType.BOOST_MULTIPLIER, 1, objectId: "booster-multiplier-a"),
            new(RewardType.BOOST_TIME_WARP, 60),
            new(RewardType.ROULETTE_SPIN, 4),
            new(RewardType.REMOVE_ADS, 1),
        ];
        EventManager.Send(new TriggerGlobalReward(GameFeature.QA_TOOLS, rewards, AccrualType.EARNED));
        EventManager.Send(new TriggerChangeVehicle(second));
        EventManager.Send(new TriggerBuyPart(second.partsStates[0], 2));
        Assert.Equal((5, 1, 1, true, 2, 7, true), (
            first.partsStates[0].amountBought,
            first.upgradesStates[0].amountBought,
            save.globalUpgradesState[0].amountBought,
            second.isBought,
            second.partsStates[0].amountBought,
            stats.hcAmount,
            save.removeAdsActive));

        var before = Progress(save);
        game.Reopen().RunUntil(() => SceneManager.Find(Constants.SCENE_GAME_MAIN) is not null);

        // A different object shows that the state was read back and not merely kept in memory.
        Assert.NotSame(save, game.Save);
        Assert.Equal(before, Progress(game.Save));
    }

    /// <summary>
    /// Fills a fresh PlayerData with the listed members only. The fixed nextReward keeps that date
    /// from making equal progress look different.
    /// </summary>
    private static string Progress(PlayerData save) => SaveJson.Write(new PlayerData
    {
        currentActiveVehicle = save.currentActiveVehicle,
        playerStatsData = save.playerStatsData,
        playerVehiclesStateDatas = save.playerVehiclesStateDatas,
        globalUpgradesState = save.globalUpgradesState,
        playerBoostsData = save.playerBoostsData,
        playerDailyRewardData = { nextReward = DateTime.UnixEpoch },
        removeAdsActive = save.removeAdsActive,
    });
}
