using static Corvane.Data.DatabaseUpgradesScriptable;

namespace Corvane.Economy;

/// <summary>The formulas of the three upgrades that belong to no vehicle.</summary>
public static class GlobalUpgradesCalculator
{
    private const float LEVEL_GAIN = 1;
    private const float AD_LEVEL_GAIN = 1.5f;

    /// <summary>The SC of one tap: each level doubles it, and an ad level makes it two and a half times.</summary>
    public static IdleNumber GetGeneratorProfit(float baseProfit, int level, int fistAd, int intervalAd)
    {
        var profit = new IdleNumber(baseProfit, 0).Normalize();
        for (var index = 0; index < level; index++)
            profit *= 1 + (Calculator.IsAdLevel(index, fistAd, intervalAd) ? AD_LEVEL_GAIN : LEVEL_GAIN);
        return profit;
    }

    public static IdleNumber GetGeneratorProfit(UpgradeState generator) => GetGeneratorProfit(
        generator.Balance.baseProfit,
        generator.amountBought,
        generator.Ads.showFirstAdAfterAmountOfBuys,
        generator.Ads.adsIntervalAfterFirst);

    /// <summary>The longest absence that is paid for, in seconds.</summary>
    public static int GetOfflineTime(float baseProfit, int level) => (int)Grow(baseProfit, level, 100, 70, 46.5f);

    /// <summary>The share of production that an absence pays, as a fraction.</summary>
    public static float GetOfflinePercent(float basePercent, int level) =>
        Grow(basePercent, level, 0.0025f, 0.00185f, 0.0013f);

    public static IdleNumber GetGeneratorPrice(IdleNumber basePrice, int level) =>
        basePrice * IdleNumber.Pow(new(2, 0), Math.Clamp(level - 3, 0, 9999));

    public static IdleNumber GetOfflinePrice(IdleNumber basePrice, int level) =>
        basePrice * IdleNumber.Pow(new(1.9, 0), level - 1);

    /// <summary>The price of the level that many above the bought one; zero for any other upgrade.</summary>
    public static IdleNumber GetPriceById(UpgradeState upgrade, int addLevels)
    {
        var basePrice = upgrade.Balance.basePrice.GetNumber();
        var level = upgrade.amountBought + addLevels;
        return upgrade.elementID switch
        {
            UPGRADE_GENERATOR => GetGeneratorPrice(basePrice, level),
            UPGRADE_OFFLINE_TIME or UPGRADE_OFFLINE_PERCENT => GetOfflinePrice(basePrice, level),
            _ => IdleNumber.ZERO,
        };
    }

    /// <summary>Two texts: what the upgrade gives now, and what further levels would add.</summary>
    public static string[] GetGainsTextById(UpgradeState upgrade, int addLevels)
    {
        var (baseProfit, level) = (upgrade.Balance.baseProfit, upgrade.amountBought);
        switch (upgrade.elementID)
        {
            case UPGRADE_GENERATOR:
                var gain = upgrade.IsForSaleByAd() ? AD_LEVEL_GAIN : LEVEL_GAIN;
                return [Constants.GetCurrencyTextIcon(CurrencyType.SC) + GetGeneratorProfit(upgrade), Percent(gain)];
            case UPGRADE_OFFLINE_TIME:
                var seconds = GetOfflineTime(baseProfit, level);
                var added = GetOfflineTime(baseProfit, level + addLevels) - seconds;
                return [Convert.SecondsToTimeText(seconds), Convert.SecondsToTimeText(added)];
            case UPGRADE_OFFLINE_PERCENT:
                var share = GetOfflinePercent(baseProfit, level);
                return [Percent(share), Percent(GetOfflinePercent(baseProfit, level + addLevels) - share)];
            default:
                return ["", ""];
        }
    }

    private static float Grow(float start, int level, float first, float linear, float square)
    {
        float steps = level - 1;
        return level == 0 ? start : steps * linear + first + steps * steps * square + start;
    }

    private static string Percent(float share) =>
        StringHandler.FloatToString(share * 100, 1) + Constants.PERCENTAGE_TEXT;
}
