namespace Corvane.Data;

/// <summary>One purchase of a store product, at its local time.</summary>
public sealed class StorePurchasededData
{
    public string id = "";
    public UDateTime purchasedDate = new();
}
