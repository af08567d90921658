/*
 * Builds the event for a part's unlocking. It names the vehicle and part as VehiclePartBought
 * does, but carries the reset count in place of a level.
 */
namespace Corvane.Data;

/// <summary>Reports the first level of a part.</summary>
public static class VehiclePartUnlocked
{
    public const string ANALYTIC_NAME = "vehicle_parts_unlocked";

    private const string KEY_VEHICLE_ID = "vehicle_id";
    private const string KEY_VEHICLE_INDEX = "vehicle_index";
    private const string KEY_VEHICLE_PART_ID = "vehicle_part_id";
    private const string KEY_VEHICLE_PART_INDEX = "vehicle_part_index";
    private const string KEY_RESET_COUNT = "reset_count";

    /// <summary>
    /// The format "00" pads but doesn't cut: vehicle index 4 gives "04" and 104 gives "104". The
    /// part index and reset count aren't padded.
    /// </summary>
    public static AnalyticsData GetAnalytics(
        string vehicleId, int vehicleIndex, string partId, int partIndex, int resetCount) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_VEHICLE_ID] = vehicleId,
            [KEY_VEHICLE_INDEX] = vehicleIndex.ToString("00"),
            [KEY_VEHICLE_PART_ID] = partId,
            [KEY_VEHICLE_PART_INDEX] = partIndex.ToString(),
            [KEY_RESET_COUNT] = resetCount.ToString(),
        });
}
