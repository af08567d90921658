/*
 * Copies its fields onto an existing UpgradeData: first the ad schedule, then the skip options and
 * level cap, and last the price and profit fields that the subclass's ApplyTo picks. The
 * constructor arguments are defaults for fields the JSON leaves out, such as 9 levels for
 * GenericUpgradesConfig.
 */
using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>A remote value that overwrites some fields of upgrade records in place.</summary>
public abstract class UpgradeOverride(int maxLevels, int firstAdLevel)
{
    [Range(1, Limits.UpgradeLevels)]
    public int maxTimesThatCanBePurchased = maxLevels;

    public int showFirstAdAfterAmountOfBuys = firstAdLevel;

    [Range(-1, Limits.UpgradeLevels)]
    public int adsIntervalAfterFirst = 2;

    public bool isNewVersion = true;
    public bool hasAdOption = true;
    public bool hasHcOption = true;
    public bool needsToPaySc;
    public int hcCost = 10;
    public List<CooldownChance> cooldownChances = [];

    public void ApplyTo(UpgradeData upgrade)
    {
        upgrade.upgradeAdsBalance.showFirstAdAfterAmountOfBuys = showFirstAdAfterAmountOfBuys;
        upgrade.upgradeAdsBalance.adsIntervalAfterFirst = adsIntervalAfterFirst;

        var options = upgrade.upgradeOptionsSettings;
        options.isNewVersion = isNewVersion;
        options.hasAdOption = hasAdOption;
        options.hasHcOption = hasHcOption;
        options.needsToPaySc = needsToPaySc;
        options.hcCost = hcCost;
        // The list is shared, not copied, so upgrades given the same override hold one list.
        // UpgradeOptionsSettings.GetTime assigns a new list when it is empty instead of adding to
        // this one.
        options.cooldownChances = cooldownChances;

        upgrade.upgradeBalance.maxTimesThatCanBePurchased = maxTimesThatCanBePurchased;
        ApplyTo(upgrade.upgradeBalance);
    }

    protected abstract void ApplyTo(UpgradeBalance balance);
}
