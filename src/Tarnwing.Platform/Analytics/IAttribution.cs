namespace Tarnwing.Platform;

/// <summary>The service that sets what an install earns against where it came from.</summary>
public interface IAttribution
{
    void LimitDataSharing(bool limited);

    void SetCustomUserId(string userId);

    /// <summary>Replaces any earlier value.</summary>
    void SetGlobalProperty(string name, string value);

    void SendEvent(string name, IEnumerable<KeyValuePair<string, object>>? attributes = null);

    void ReportAdRevenue(AdRevenue report);
}

/// <summary>What one shown ad earned.</summary>
public sealed record AdRevenue(string Mediation, string Currency, double Revenue)
{
    public required string AdUnitId { get; init; }
    public required string AdUnitName { get; init; }
    public required string ImpressionId { get; init; }
    public required string NetworkName { get; init; }
    public required string PlacementName { get; init; }
    public required string AdType { get; init; }
}
