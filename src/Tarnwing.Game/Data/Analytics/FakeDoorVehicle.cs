namespace Corvane.Data;

/// <summary>Reports a tap on a vehicle that cannot be built yet.</summary>
public static class FakeDoorVehicle
{
    public const string ANALYTIC_NAME = "fake_door_vehicle";

    private const string KEY_VEHICLE_INDEX = "vehicle_index";
    private const string KEY_VEHICLE_ID = "vehicle_id";

    public static AnalyticsData GetAnalytics(int vehicleIndex, string vehicleId) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_VEHICLE_INDEX] = vehicleIndex.ToString("00"),
            [KEY_VEHICLE_ID] = vehicleId,
        });
}
