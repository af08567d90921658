/*
 * Builds the event for an upgrade level on a vehicle's part. It carries both the level and the
 * reset count, so one event shows how far the upgrade is and after how many resets.
 */
namespace Corvane.Data;

/// <summary>Reports a level of a part's upgrade.</summary>
public static class VehicleUpgrades
{
    public const string ANALYTIC_NAME = "vehicle_upgrades";

    private const string KEY_VEHICLE_ID = "vehicle_id";
    private const string KEY_VEHICLE_INDEX = "vehicle_index";
    private const string KEY_VEHICLE_PART_ID = "vehicle_part_id";
    private const string KEY_VEHICLE_PART_INDEX = "vehicle_part_index";
    private const string KEY_UPGRADE_LEVEL = "upgrade_level";
    private const string KEY_RESET_COUNT = "reset_count";

    /// <summary>
    /// Level and reset count are neighbouring integers, so swapped arguments would still compile;
    /// level comes first.
    /// </summary>
    public static AnalyticsData GetAnalytics(
        string vehicleId, int vehicleIndex, string partId, int partIndex, int level, int resetCount) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_VEHICLE_ID] = vehicleId,
            [KEY_VEHICLE_INDEX] = vehicleIndex.ToString("00"),
            [KEY_VEHICLE_PART_ID] = partId,
            [KEY_VEHICLE_PART_INDEX] = partIndex.ToString(),
            [KEY_UPGRADE_LEVEL] = level.ToString(),
            [KEY_RESET_COUNT] = resetCount.ToString(),
        });
}
