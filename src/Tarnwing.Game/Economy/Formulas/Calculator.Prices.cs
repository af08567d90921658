namespace Corvane.Economy;

public static partial class Calculator
{
    public static IdleNumber GetCompoundInterest(IdleNumber basePrice, float interestRate, int circles)
    {
        var price = basePrice;
        for (var circle = 0; circle < circles; circle++)
            price *= interestRate;
        return price;
    }

    /// <summary>The price of one level: between the part's first and last price, along its curve.</summary>
    public static IdleNumber CalculateCostPerLevel(PartData partData, int level)
    {
        var balance = partData.partBalance;
        var curve = BalancePriceCurves.Data.GetCurve(partData.id, balance.maxTimesThatCanBePurchased);
        var share = curve.Evaluate((float)level / balance.maxTimesThatCanBePurchased);
        return IdleNumber.Lerp(balance.basePrice.GetNumber(), balance.finalPrice.GetNumber(), share);
    }

    /// <summary>How many further levels of the part the player's SC pays for.</summary>
    public static int GetMaxLevelWalletCanBuy(PartState partState)
    {
        var reach = VehicleCalculation.Data.CalculateAchievableLevelWithCurrentValue(
            partState.elementID, partState.amountBought, Save.playerStatsData.scAmount);
        return reach.targetLevel - partState.amountBought;
    }

    /// <summary>The price of raising a part to a level, or as near to it as the player's SC reaches.</summary>
    /// <remarks><paramref name="forceOneLevelMore"/> prices the next level when the player can afford none.</remarks>
    public static IdleNumber GetPriceToBuyNextLevel(
        PartState partState,
        int targetLevel,
        bool forceOneLevelMore,
        bool ignoreMaxWallet)
    {
        if (targetLevel <= 0)
            return IdleNumber.ZERO;

        var level = partState.amountBought;
        if (!ignoreMaxWallet)
        {
            var affordable = GetMaxLevelWalletCanBuy(partState);
            targetLevel = affordable <= 0 && forceOneLevelMore ? level + 1 : Math.Min(targetLevel, level + affordable);
        }

        return VehicleCalculation.Data.CalculateCostToAchieveLevel(partState.elementID, level, targetLevel).cost;
    }

    /// <summary>The price of the level that many above the bought one; upgrades sell one level at a time.</summary>
    public static IdleNumber GetPriceToBuyNextLevel(UpgradeState upgradeState, int amountToBuy)
    {
        if (amountToBuy <= 0)
        {
            Log.Warning($"Can't buy {amountToBuy} times. It's a invalid number.");
            return IdleNumber.ZERO;
        }

        var balance = upgradeState.Balance;
        var circles = upgradeState.amountBought + amountToBuy - 1;
        return GetCompoundInterest(balance.basePrice.GetNumber(), balance.increasePricePerPurchase, circles);
    }

    /// <summary>Ad levels start at the first and repeat at the interval; an interval of 0 never repeats.</summary>
    public static bool IsAdLevel(int level, int firstAd, int intervalAd) =>
        level == firstAd || (level > firstAd && intervalAd != 0 && (level - firstAd) % intervalAd == 0);
}
