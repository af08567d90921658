namespace Corvane.Data;

/// <summary>Counters over the whole life of a save.</summary>
public sealed class PlayerAnalyticsData
{
    public int cumulativeAdsImpressions;
    public double cumulativeIAPRevenue;
    public int cumulativeIAPPurchases;
    public double cumulativeMinutesPlayed;
    public int cumulativeSessions;
    public List<string> unlockedParts = [];
}
