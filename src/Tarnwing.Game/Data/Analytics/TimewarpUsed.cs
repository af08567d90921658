/*
 * Builds the event for an applied time warp from its type, its source and its length in seconds.
 */
namespace Corvane.Data;

/// <summary>Reports an applied time warp.</summary>
public static class TimewarpUsed
{
    public const string ANALYTIC_NAME = "timewarp_used";

    private const string KEY_TIMEWARP_TYPE = "timewarp_type";
    private const string KEY_TIMEWARP_SOURCE = "timewarp_source";
    private const string KEY_TIMEWARP_TIME = "timewarp_time";

    /// <summary>
    /// Type and source are both plain strings, so swapping them compiles and files each under the
    /// other's key.
    /// </summary>
    public static AnalyticsData GetAnalytics(string type, string source, double seconds) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_TIMEWARP_TYPE] = type,
            [KEY_TIMEWARP_SOURCE] = source,
            [KEY_TIMEWARP_TIME] = StringHandler.FloatToString(seconds, 2),
        });
}
