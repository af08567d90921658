/*
 * Builds the event for a part that was bought, from the ids and indexes of the vehicle and the
 * part and the level reached. The numbers are turned into text here, so callers pass plain
 * integers.
 */
namespace Corvane.Data;

/// <summary>Reports the level that a part has reached.</summary>
public static class VehiclePartBought
{
    public const string ANALYTIC_NAME = "vehicle_parts_bought";

    private const string KEY_VEHICLE_ID = "vehicle_id";
    private const string KEY_VEHICLE_INDEX = "vehicle_index";
    private const string KEY_VEHICLE_PART_ID = "vehicle_part_id";
    private const string KEY_VEHICLE_PART_INDEX = "vehicle_part_index";
    private const string KEY_VEHICLE_PART_REACHED = "vehicle_part_reached";

    /// <summary>
    /// The two indexes differ in form: the vehicle's is padded to two digits, so 3 becomes "03" and
    /// 12 stays "12", while part index 3 stays "3".
    /// </summary>
    public static AnalyticsData GetAnalytics(
        string vehicleId, int vehicleIndex, string partId, int partIndex, int level) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_VEHICLE_ID] = vehicleId,
            [KEY_VEHICLE_INDEX] = vehicleIndex.ToString("00"),
            [KEY_VEHICLE_PART_ID] = partId,
            [KEY_VEHICLE_PART_INDEX] = partIndex.ToString(),
            [KEY_VEHICLE_PART_REACHED] = level.ToString(),
        });
}
