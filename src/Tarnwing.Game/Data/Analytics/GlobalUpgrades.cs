/*
 * Builds the event for a global upgrade's level, together with the reset count at that point.
 */
namespace Corvane.Data;

/// <summary>Reports a level of a global upgrade.</summary>
public static class GlobalUpgrades
{
    public const string ANALYTIC_NAME = "global_upgrades";

    private const string KEY_GLOBAL_UPGRADE_TYPE = "global_upgrade_type";
    private const string KEY_UPGRADE_LEVEL = "upgrade_level";
    private const string KEY_RESET_COUNT = "reset_count";

    /// <summary>
    /// The upgrade's id is what goes out as its type. The level comes before the reset count, and
    /// both are ints.
    /// </summary>
    public static AnalyticsData GetAnalytics(string upgradeId, int level, int resetCount) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_GLOBAL_UPGRADE_TYPE] = upgradeId,
            [KEY_UPGRADE_LEVEL] = level.ToString(),
            [KEY_RESET_COUNT] = resetCount.ToString(),
        });
}
