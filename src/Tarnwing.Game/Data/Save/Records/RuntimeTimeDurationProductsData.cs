namespace Corvane.Data;

/// <summary>When each timed product or offer ends, by its id.</summary>
public sealed class RuntimeTimeDurationProductsData
{
    public Dictionary<string, (DateTime, int)>? endTimeDurationProducts;
}
