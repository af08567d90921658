using static Corvane.Data.DatabaseUpgradesScriptable;

namespace Corvane.Economy;

/// <summary>The formulas of the three upgrades that belong to no vehicle.</summary>
public static partial class GlobalUpgradesCalculator
{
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
}
