namespace Corvane.Data;

/// <summary>Reports that the number of ads seen has reached a multiple of ten.</summary>
public static class AdsImpressionTEN
{
    public const string ANALYTIC_NAME = "ads_impressions_";

    public static AnalyticsData GetAnalytics(int ten) => new(ANALYTIC_NAME + ten);
}
