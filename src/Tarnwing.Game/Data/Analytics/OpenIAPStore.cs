namespace Corvane.Data;

/// <summary>Reports a visit to the store.</summary>
public static class OpenIAPStore
{
    public const string ANALYTIC_NAME = "open_iap_store";

    public static AnalyticsData GetAnalytics() => new(ANALYTIC_NAME, []);
}
