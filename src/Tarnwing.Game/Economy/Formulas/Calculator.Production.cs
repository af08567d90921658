namespace Corvane.Economy;

public static partial class Calculator
{
    /// <summary>The SC that every vehicle, or one isolated part, produces in a number of seconds.</summary>
    /// <remarks>A level of 0 means the bought level. An isolated upgrade counts instead of all of a part's.</remarks>
    public static IdleNumber GetSCGenerated(
        long seconds,
        int level = 0,
        PartState? isolatedPartState = null,
        UpgradeState? isolatedUpgradeState = null,
        bool isWithPrestige = true,
        bool isWithUpgrades = true,
        bool isWithBoosters = true,
        bool isVehicleGeneration = false)
    {
        if (PlayerData is null)
        {
            Log.Warning("PlayerData not loaded yet (no currency generated)!");
            return IdleNumber.ONE;
        }

        double time = Math.Max(seconds, 0);
        var prestige = Save.playerStatsData.prestigeMultiplier;
        var boost = Save.playerBoostsData.GetMultiplierFromActivedBoosters();
        var factor = time * (isWithPrestige ? prestige : 1) * (isWithBoosters ? boost : 1);
        var total = isolatedPartState is null ? ProduceAll() : Produce(isolatedPartState);

        // A player with nothing built still earns, so the game can never stall.
        return total < IdleNumber.ONE ? IdleNumber.ONE * (time * boost * prestige) : total;

        IdleNumber ProduceAll()
        {
            var sum = IdleNumber.ZERO;
            foreach (var vehicle in Save.playerVehiclesStateDatas)
            {
                foreach (var part in vehicle.partsStates)
                {
                    var produced = Produce(part);
                    if (isVehicleGeneration)
                        vehicle.scGenerated += produced;
                    sum += produced;
                }
            }

            return sum;
        }

        IdleNumber Produce(PartState part) => part.GetSCPerSecond(level) * (UpgradesOf(part) * factor);

        float UpgradesOf(PartState part)
        {
            if (!isWithUpgrades)
                return 1;
            if (isolatedUpgradeState is null)
                return part.GetUpgradesMultiplier();

            var applies = isolatedPartState is not null || part.upgradeList.Contains(isolatedUpgradeState);
            return applies ? isolatedUpgradeState.GetTotalMultiplier() : 1;
        }
    }

    public static IdleNumber GetPrevisionTimewarp(long secondsLeap) => GetSCGenerated(secondsLeap);

    /// <summary>One part's SC a second at a supposed level, or at its bought level when given 0.</summary>
    public static IdleNumber GetPrevisionSCGeneration(PartState isolatedPartState, int level = 0) =>
        GetSCGenerated(1, level, isolatedPartState);

    /// <summary>The SC a second that buying a part up to a level would add.</summary>
    public static IdleNumber GetPrevisionSCGenerationBetweenLevels(int targetLevel, PartState isolatedPartState) =>
        GetPrevisionSCGeneration(isolatedPartState, targetLevel) - GetPrevisionSCGeneration(isolatedPartState);

    /// <summary>What the next level adds to an upgrade's multiplier, as a fraction.</summary>
    public static float GetPrevisionNextPercentageSCGeneration(UpgradeState isolatedUpgradeState) =>
        isolatedUpgradeState.GetTotalMultiplier(isolatedUpgradeState.amountBought + 1)
        - isolatedUpgradeState.GetTotalMultiplier();

    /// <summary>The multiplier that a prestige reset would give now.</summary>
    public static float GetPrevisionNextPrestigeMultiplier()
    {
        var parts = Save.GetCountCompletePartsBought() + Save.playerStatsData.prestigePartCompletedBonus;
        return ResetGameData.Data.prestigeRewardByPartsCompleted * parts + 1;
    }
}
