/*
 * Builds the event for an opened offer, whose id is passed on unchanged as the only parameter.
 */
namespace Corvane.Data;

/// <summary>Reports an opened offer.</summary>
public static class OpenOfferBanner
{
    public const string ANALYTIC_NAME = "open_offer_banner";

    private const string KEY_OPENED_BANNER = "opened_banner";

    public static AnalyticsData GetAnalytics(string bannerId) =>
        new(ANALYTIC_NAME, new() { [KEY_OPENED_BANNER] = bannerId });
}
