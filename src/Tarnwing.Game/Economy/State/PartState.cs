using System.Text.Json.Serialization;

namespace Corvane.Economy;

/// <summary>The levels bought of one part, and what they produce.</summary>
public sealed class PartState : VehicleElement
{
    /// <summary>Linked at start-up, before any play.</summary>
    [JsonIgnore]
    public SettingsPartScriptable partData = null!;

    /// <summary>The upgrades of the same vehicle that improve this part.</summary>
    [JsonIgnore]
    public List<UpgradeState> upgradeList = [];

    public PartBalance Balance => partData.Data.partBalance;

    public int LevelsLeft => Math.Max(Balance.maxTimesThatCanBePurchased - amountBought, 0);

    /// <summary>The production at a supposed level, or at the bought level when given 0.</summary>
    public IdleNumber GetSCPerSecond(int supposedAmountBought = 0)
    {
        var level = supposedAmountBought >= 1 ? supposedAmountBought : amountBought;
        level = Math.Min(level, Balance.maxTimesThatCanBePurchased);
        return level switch
        {
            <= 0 => IdleNumber.ZERO,
            1 => Balance.baseProfit.GetNumber(),
            _ => Balance.baseProfit.GetNumber() * (Balance.increaseProfitPerPurchase * level),
        };
    }

    /// <summary>The gains of the part's upgrades add up: ×2 and ×3 give ×4.</summary>
    public float GetUpgradesMultiplier()
    {
        var multiplier = 1f;
        foreach (var upgrade in upgradeList)
            multiplier += upgrade.GetTotalMultiplier() - 1;
        return multiplier;
    }

    public void Reset()
    {
        amountBought = 0;
        foreach (var upgrade in upgradeList)
            upgrade.amountBought = 0;
    }
}
