/*
 * Builds the event for a vehicle's new level as a name with text values, so level 7 goes out as
 * "7".
 */
namespace Corvane.Data;

/// <summary>Reports a vehicle's new level.</summary>
public static class VehicleLevelUp
{
    public const string ANALYTIC_NAME = "plane_leveled_up";

    private const string KEY_VEHICLE_ID = "vehicle_iD";
    private const string KEY_VEHICLE_LEVEL = "vehicle_level";

    public static AnalyticsData GetAnalytics(string vehicleId, int level) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_VEHICLE_ID] = vehicleId,
            [KEY_VEHICLE_LEVEL] = level.ToString(),
        });
}
