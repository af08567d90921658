/*
 * Replaces an upgrade's level 1 profit, profit step and price step with shared values. It leaves
 * basePrice alone, so an upgrade keeps its own starting price.
 */
using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>The balance that every vehicle upgrade shares.</summary>
public sealed class GenericUpgradesConfig() : UpgradeOverride(maxLevels: 9, firstAdLevel: 5)
{
    public const string REMOTE_CONFIG = "GenericUpgradesConfig";

    [Range(1, Limits.Multiplier)]
    public int increasePricePerPurchase = 2;

    public float baseMultiplier = 1.05f;
    public float increaseMultiplierPerPurchase = 1.05f;

    /// <summary>
    /// Runs last, after the inherited ApplyTo has set the level cap.
    /// </summary>
    protected override void ApplyTo(UpgradeBalance balance)
    {
        balance.baseProfit = baseMultiplier;
        balance.increaseProfitPerPurchase = increaseMultiplierPerPurchase;
        balance.increasePricePerPurchase = increasePricePerPurchase;
    }
}
