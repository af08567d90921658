using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>Which levels of an upgrade are offered for an ad.</summary>
public sealed class UpgradeAdsBalance
{
    public bool canBeEnabledByAds = true;
    public int showFirstAdAfterAmountOfBuys = 5;

    [Range(-1, Limits.UpgradeLevels)]
    public int adsIntervalAfterFirst = 2;

    /// <summary>Lists the first eight ad levels.</summary>
    public string GetFirstAdsOccurence() => string.Concat(
        Enumerable.Range(0, 8).Select(index => $"{showFirstAdAfterAmountOfBuys + index * adsIntervalAfterFirst}, "));
}
