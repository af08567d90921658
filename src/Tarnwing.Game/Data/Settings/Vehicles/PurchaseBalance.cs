/*
 * Holds the price, price step and level cap that UpgradeBalance and PartBalance build on. The
 * Range attribute and AuthoringErrors differ: a cap of 1 is within the range but is still an
 * authoring error.
 */
using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>The price and the number of levels of something bought level by level.</summary>
public abstract class PurchaseBalance : AuthoredRecord
{
    public EditorIdleNumber basePrice;
    public float increasePricePerPurchase = 1;
    public bool isUnlimited;

    [Range(1, Limits.PartLevels)]
    public int maxTimesThatCanBePurchased = 10;

    public override IEnumerable<string> AuthoringErrors()
    {
        if (basePrice.value <= 0)
            yield return "This value must be greater than zero";
        // The default step of 1 is reported too.
        if (increasePricePerPurchase <= 1 || maxTimesThatCanBePurchased < 2)
            yield return "This value must be greater than one";
    }
}
