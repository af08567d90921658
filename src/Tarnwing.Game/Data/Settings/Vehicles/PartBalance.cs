namespace Corvane.Data;

/// <summary>What a part's levels cost and earn, and what must be built before it.</summary>
public sealed class PartBalance : PurchaseBalance, IHasRules
{
    /// <summary>The price of the last level; the part's price curve leads there from the base price.</summary>
    public EditorIdleNumber finalPrice;

    /// <summary>SC a second of one level.</summary>
    public EditorIdleNumber baseProfit;

    public float increaseProfitPerPurchase = 1;
    public List<RequirementsUnlockPart> requirementsUnlockPart = [];
    public bool canShowRequirements;

    public IEnumerable<string> BrokenRules()
    {
        if (basePrice.value <= 0 || finalPrice.value <= 0)
            yield return "a part needs a basePrice and a finalPrice";
    }

    public override IEnumerable<string> AuthoringErrors() =>
        base.AuthoringErrors().Concat(requirementsUnlockPart.SelectMany(requirement => requirement.AuthoringErrors()));

    public void AddData()
    {
        requirementsUnlockPart.Add(new RequirementsUnlockPart());
        canShowRequirements = true;
    }

    public void ChangedRequirementsArray() => canShowRequirements &= requirementsUnlockPart.Count > 0;
}

/// <summary>The levels that another part of the same vehicle must have before a part unlocks.</summary>
public sealed class RequirementsUnlockPart : AuthoredRecord
{
    public string partID = "";
    public int amountPurchase = 1;

    public override IEnumerable<string> AuthoringErrors()
    {
        if (amountPurchase <= 0)
            yield return "This value must be greater than zero";
        if (partID.Length == 0)
            yield return "This Value can't be empty";
    }
}
