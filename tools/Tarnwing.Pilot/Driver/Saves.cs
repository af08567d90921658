namespace Tarnwing.Piloting;

/// <summary>Games to start from, each as the changes it makes to a new one. They combine with "+".</summary>
public static class Saves
{
    public static Action<PlayerData> AfterTutorial => save =>
    {
        save.isNewGame = false;
        save.playerTutorials.hasStartedTutorials = true;
        save.playerConfigs.hasAcceptedPrivacy = true;
        save.playerDailyRewardData = new() { collected = true, nextReward = Clock.UtcNow.AddDays(1) };
    };

    /// <summary>The first aircraft complete, the second just over half built, and something of everything.</summary>
    public static Action<PlayerData> Midgame => AfterTutorial + (save =>
    {
        Build(save, save.playerVehiclesStateDatas[0], share: _ => 1);
        Build(save, save.playerVehiclesStateDatas[1], share: place => 1.15f * (1 - place));
        save.globalUpgradesState.ForEach(upgrade => upgrade.amountBought = 3);
        save.GetUpgradeStateById(DatabaseUpgradesScriptable.UPGRADE_GENERATOR)!.amountBought = 14;
        Furnish(save, hc: 120, ac: 250);

        var boosts = save.playerBoostsData;
        boosts.AddBoosterMultiplier("booster-multiplier-a", 2);
        boosts.AddBoosterMultiplier("booster-multiplier-c", 1);
        boosts.numberOfSpinsAvailable = 3;
    });

    /// <summary>Every aircraft bought and complete, with the last one in the hangar.</summary>
    public static Action<PlayerData> Finished => AfterTutorial + (save =>
    {
        save.playerVehiclesStateDatas.ForEach(vehicle => Build(save, vehicle, share: _ => 1));
        save.globalUpgradesState.ForEach(upgrade => upgrade.amountBought = upgrade.Balance.maxTimesThatCanBePurchased);
        Furnish(save, hc: 2500, ac: 90_000);
    });

    /// <summary>The tap's upgrade at a level that must be waited for, or had for HC or an ad.</summary>
    public static Action<PlayerData> GeneratorAtAnAdLevel => save =>
    {
        var generator = save.GetUpgradeStateById(DatabaseUpgradesScriptable.UPGRADE_GENERATOR)!;
        generator.amountBought = generator.upgradeData.Data.upgradeAdsBalance.showFirstAdAfterAmountOfBuys;
    };

    /// <summary>A ×2 booster running since the start, and another of its kind waiting behind it.</summary>
    public static Action<PlayerData> BoosterQueued => save =>
    {
        var boosts = save.playerBoostsData;
        boosts.AddBoosterMultiplier("booster-multiplier-a", 2);
        boosts.ActiveBoosterMultiplier("booster-multiplier-a");
        boosts.ActiveBoosterMultiplier("booster-multiplier-a");
    };

    /// <summary>The first aircraft a level short of the campaign, and the SC to buy that level.</summary>
    public static Action<PlayerData> BeforeCampaign => AfterTutorial + (save =>
    {
        var first = save.playerVehiclesStateDatas[0];
        var needed = GameSettings.Current.UnlockCampaign.Data.percentageFirstVehicleComplete;
        for (var level = 0; first.GetBuildPercentageProgress() < needed; level++)
            first.partsStates[level % 3].amountBought++;
        first.partsStates[0].amountBought--;
        save.playerStatsData.scAmount = new IdleNumber(1, 9);
    });

    /// <summary>That day's reward is waiting; the first is day 0.</summary>
    public static Action<PlayerData> OnDayOfStreak(int day) =>
        save => save.playerDailyRewardData = new() { consecutiveDays = day, nextReward = Clock.UtcNow.AddDays(1) };

    public static Action<PlayerData> Medals(int amount) =>
        save => save.playerStatsData.AcAmount = new IdleNumber(amount, 0).Normalize();

    /// <summary>The current vehicle reaches that level with its first part's next purchase, for which there is SC.</summary>
    public static Action<PlayerData> OnePartFromLevel(int level) => save =>
    {
        var vehicle = save.GetCurrentActivedVehicle()!;
        vehicle.partsStates.ForEach(part => part.amountBought = 0);
        foreach (var part in vehicle.partsStates)
        {
            while (vehicle.GetCurrentLevel() < level && part.amountBought < part.Balance.maxTimesThatCanBePurchased)
                part.amountBought++;
        }

        vehicle.partsStates[0].amountBought--;
        save.playerStatsData.scAmount = new IdleNumber(1, 24);
    };

    /// <summary>That aircraft in the hangar with about that share of its levels, the first parts furthest on.</summary>
    public static Action<PlayerData> Building(int aircraft, float share) => AfterTutorial + (save => Build(
        save, save.playerVehiclesStateDatas[aircraft], place => share + MathF.Min(share, 1 - share) * (1 - 2 * place)));

    /// <summary>Buys a vehicle and builds each part to a share, which goes by its place from 0 to 1.</summary>
    private static void Build(PlayerData save, PlayerVehicleStateData vehicle, Func<float, float> share)
    {
        (vehicle.isBought, save.currentActiveVehicle) = (true, vehicle.vehicleID);
        foreach (var (index, part) in vehicle.partsStates.Index())
        {
            var built = Math.Min(share(index / (vehicle.partsStates.Count - 1f)), 1);
            part.amountBought = (int)(built * part.Balance.maxTimesThatCanBePurchased);
            foreach (var upgrade in part.upgradeList)
                upgrade.amountBought = (int)(built * built * upgrade.Balance.maxTimesThatCanBePurchased);
        }
    }

    /// <summary>Opens the campaign and fills the wallet, with two minutes of income as its SC.</summary>
    private static void Furnish(PlayerData save, int hc, int ac)
    {
        var stats = save.playerStatsData;
        (stats.scAmount, stats.hcAmount) = (Calculator.GetSCGenerated(120), hc);
        stats.AcAmount = new IdleNumber(ac, 0).Normalize();
        save.playerTutorials.hasSeenMiniGameUnlockTutorial = true;
    }
}
