/*
 * Builds the event that opens a dogfight stage, with the vehicle and the stage.
 */
namespace Corvane.Data;

/// <summary>Reports the start of a dogfight stage.</summary>
public static class StartDogfightMinigameSession
{
    public const string ANALYTIC_NAME = "start_dogfight_minigame_session";

    private const string KEY_VEHICLE_ID = "vehicle_iD";
    private const string KEY_VEHICLE_LEVEL = "vehicle_level";
    /// <summary>
    /// EndDogfightMinigameSession reports its stage under "current_stage", so matching a start to
    /// its end means comparing two different keys.
    /// </summary>
    private const string KEY_STAGE_LEVEL = "stage_level";

    public static AnalyticsData GetAnalytics(string playerVehicleID, int vehicleLevel, int stage) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_VEHICLE_ID] = playerVehicleID,
            [KEY_VEHICLE_LEVEL] = vehicleLevel.ToString(),
            [KEY_STAGE_LEVEL] = stage.ToString(),
        });
}
