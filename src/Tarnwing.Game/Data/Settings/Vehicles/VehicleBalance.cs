/*
 * Prices a vehicle in one currency: currencyCostType decides whether vehicleCost (SC, AC) or
 * HCCost (HC) counts, and the other amount is ignored. BrokenRules reports only a missing
 * currency; AuthoringErrors repeats that and also checks the amount in use.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>A vehicle's price.</summary>
public sealed class VehicleBalance : AuthoredRecord, IHasRules
{
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public CurrencyType currencyCostType;

    public EditorIdleNumber vehicleCost;
    public int HCCost;

    /// <summary>Whether the price is <see cref="vehicleCost"/> rather than <see cref="HCCost"/> or nothing.</summary>
    [JsonIgnore]
    public bool HasIdleNumberValueCurrency => currencyCostType is CurrencyType.SC or CurrencyType.AC;

    /// <summary>
    /// A currency without an amount shows its own name in lower case, so FREE gives "free".
    /// </summary>
    public string GetStringCost() => currencyCostType switch
    {
        CurrencyType.SC or CurrencyType.AC => vehicleCost.GetNumber().ToString(),
        CurrencyType.HC => HCCost.ToString(CultureInfo.InvariantCulture),
        _ => currencyCostType.ToString().ToLowerInvariant(),
    };

    /// <summary>A vehicle priced in no currency could never be bought.</summary>
    public IEnumerable<string> BrokenRules()
    {
        if (currencyCostType == CurrencyType.NONE)
            yield return "Currency can't be 'NONE'";
    }

    public override IEnumerable<string> AuthoringErrors()
    {
        foreach (var rule in BrokenRules())
            yield return rule;
        // With SC, a vehicleCost of 0 is reported even if HCCost is 10; with FREE, both may be 0.
        if (HasIdleNumberValueCurrency ? vehicleCost.value <= 0 : currencyCostType == CurrencyType.HC && HCCost <= 0)
            yield return "This value must be greater than 0";
    }
}
