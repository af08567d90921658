/*
 * Builds the event for one ad impression, with its network, location, currency and revenue. The ad
 * type comes as text, not as the AdType enum.
 */
namespace Corvane.Data;

/// <summary>Reports a shown ad and what it earned.</summary>
public static class ZRAdsImpression
{
    public const string ANALYTIC_NAME = "zr_ads_impression";

    private const string KEY_IMPRESSION_ID = "kimpression_id";
    private const string KEY_AD_TYPE = "kadtype";
    private const string KEY_AD_NETWORK = "kadnetwork";
    private const string KEY_AD_LOCATION = "kadlocation";
    private const string KEY_AD_CURRENCY = "kadcurrency";
    private const string KEY_AD_REVENUE = "kadrevenue";

    /// <summary>
    /// Five of the six arguments are strings, so the compiler can't catch a wrong order. Revenue
    /// isn't rounded to whole units, which keeps small fractions.
    /// </summary>
    public static AnalyticsData GetAnalytics(
        string impressionId, string adType, string networkName, string adLocation, string currency, double revenue) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_IMPRESSION_ID] = impressionId,
            [KEY_AD_TYPE] = adType,
            [KEY_AD_NETWORK] = networkName,
            [KEY_AD_LOCATION] = adLocation,
            [KEY_AD_CURRENCY] = currency,
            [KEY_AD_REVENUE] = revenue.ToString(),
        });
}
