/*
 * Builds the event for an activated multiplier booster from its strength and its duration.
 */
namespace Corvane.Data;

/// <summary>Reports a multiplier booster that was switched on.</summary>
public static class MultiplierUsed
{
    public const string ANALYTIC_NAME = "multiplier_used";

    private const string KEY_MULTIPLIER_BOOST_POWER = "multiplier_boost_power";
    private const string KEY_MULTIPLIER_BOOST_TIME = "multiplier_boost_time";

    /// <summary>
    /// The duration is in seconds, and the key does not say so; a caller that holds minutes must
    /// convert them first.
    /// </summary>
    public static AnalyticsData GetAnalytics(double power, double seconds) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_MULTIPLIER_BOOST_POWER] = StringHandler.FloatToString(power, 2),
            [KEY_MULTIPLIER_BOOST_TIME] = StringHandler.FloatToString(seconds, 2),
        });
}
