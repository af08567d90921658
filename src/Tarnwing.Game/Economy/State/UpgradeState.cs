using System.Text.Json.Serialization;

namespace Corvane.Economy;

/// <summary>The levels bought of one upgrade, their effect, and the price of the next.</summary>
public sealed class UpgradeState : VehicleElement
{
    /// <summary>Linked at start-up, before any play.</summary>
    [JsonIgnore]
    public SettingsUpgradeScriptable upgradeData = null!;

    public UpgradeBalance Balance => upgradeData.Data.upgradeBalance;

    public UpgradeAdsBalance Ads => upgradeData.Data.upgradeAdsBalance;

    /// <summary>An unlimited upgrade goes on selling past its maximum.</summary>
    public int LevelsLeft =>
        Math.Max((Balance.isUnlimited ? int.MaxValue : Balance.maxTimesThatCanBePurchased) - amountBought, 0);

    /// <summary>The multiplier at the bought level, or at a supposed level when that is higher.</summary>
    public float GetTotalMultiplier(int supposedAmountBought = 0)
    {
        var level = Math.Min(Math.Max(amountBought, supposedAmountBought), Balance.maxTimesThatCanBePurchased);
        return level <= 0 ? 1 : Math.Max(Balance.baseProfit + (Balance.increaseProfitPerPurchase - 1) * (level - 1), 1);
    }

    /// <summary>Whether the next level is one that a rewarded ad can pay for.</summary>
    public bool IsForSaleByAd() =>
        Calculator.IsAdLevel(amountBought, Ads.showFirstAdAfterAmountOfBuys, Ads.adsIntervalAfterFirst);

    public IdleNumber GetPriceNextLevel() => LevelsLeft == 0 ? IdleNumber.ZERO : GetPrice(1);

    /// <summary>The SC price of the level that many above the bought one.</summary>
    public IdleNumber GetPrice(int addLevels) => upgradeData.Data.isGlobalUpgrade
        ? GlobalUpgradesCalculator.GetPriceById(this, addLevels)
        : Calculator.GetPriceToBuyNextLevel(this, addLevels);

    public void Reset() => amountBought = upgradeData.Data.isGlobalUpgrade ? 1 : 0;
}
