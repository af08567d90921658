using System.Text.Json.Serialization;

namespace Corvane.Economy;

/// <summary>The levels bought of one upgrade, their effect, and the price of the next.</summary>
public sealed class UpgradeState : VehicleElement
{
    /// <summary>Linked at start-up, before any play.</summary>
    [JsonIgnore]
    public SettingsUpgradeScriptable upgradeData = null!;

    public UpgradeBalance Balance => upgradeData.Data.upgradeBalance;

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
    public bool IsForSaleByAd()
    {
        var ads = upgradeData.Data.upgradeAdsBalance;
        var sinceFirst = amountBought - ads.showFirstAdAfterAmountOfBuys;
        var interval = ads.adsIntervalAfterFirst;
        return sinceFirst == 0 || (sinceFirst > 0 && interval != 0 && sinceFirst % interval == 0);
    }

    public IdleNumber GetPriceNextLevel()
    {
        if (LevelsLeft == 0)
            return IdleNumber.ZERO;
        if (upgradeData.Data.isGlobalUpgrade)
            return GlobalUpgradesCalculator.GetPriceById(this, 1);

        var basePrice = Balance.basePrice.GetNumber();
        return Calculator.GetCompoundInterest(basePrice, Balance.increasePricePerPurchase, amountBought);
    }

    public void Reset() => amountBought = upgradeData.Data.isGlobalUpgrade ? 1 : 0;
}
