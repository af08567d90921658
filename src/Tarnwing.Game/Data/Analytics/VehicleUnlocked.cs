/*
 * Builds the event for a newly unlocked vehicle, with the reset count as text beside the id and
 * index. The index has at least two digits, so 7 becomes "07".
 */
namespace Corvane.Data;

/// <summary>Reports a bought vehicle.</summary>
public static class VehicleUnlocked
{
    public const string ANALYTIC_NAME = "vehicle_unlocked";

    private const string KEY_VEHICLE_ID = "vehicle_id";
    private const string KEY_VEHICLE_INDEX = "vehicle_index";
    private const string KEY_RESET_COUNT = "reset_count";

    public static AnalyticsData GetAnalytics(string vehicleId, int vehicleIndex, int resetCount) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_VEHICLE_ID] = vehicleId,
            [KEY_VEHICLE_INDEX] = vehicleIndex.ToString("00"),
            [KEY_RESET_COUNT] = resetCount.ToString(),
        });
}
