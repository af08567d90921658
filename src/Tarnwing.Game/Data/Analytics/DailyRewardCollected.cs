/*
 * Builds the event for a collected daily reward from the streak's length and the reward's type and
 * amount.
 */
namespace Corvane.Data;

/// <summary>Reports a collected day of the daily streak.</summary>
public static class DailyRewardCollected
{
    public const string ANALYTIC_NAME = "daily_reward_collected";

    private const string KEY_CONSECUTIVE_DAYS = "consecutive_days";
    private const string KEY_REWARDED_TYPE = "rewarded_type";
    private const string KEY_REWARDED_AMOUNT = "rewarded_amount";

    /// <summary>
    /// Only the day count is formatted here; the reward's amount arrives as text, so its format is
    /// the caller's choice.
    /// </summary>
    public static AnalyticsData GetAnalytics(double consecutiveDays, string rewardedType, string rewardedAmount) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_CONSECUTIVE_DAYS] = StringHandler.FloatToString(consecutiveDays, 2),
            [KEY_REWARDED_TYPE] = rewardedType,
            [KEY_REWARDED_AMOUNT] = rewardedAmount,
        });
}
