/*
 * Builds the event that closes a dogfight stage, with the stage and wave reached, the result, the
 * vehicle and the ways in which the player continued.
 */
namespace Corvane.Data;

/// <summary>Reports how a dogfight stage ended.</summary>
public static class EndDogfightMinigameSession
{
    public const string ANALYTIC_NAME = "end_dogfight_minigame_session";

    private const string KEY_PLAY_COUNT = "play_count";
    private const string KEY_CONTINUE_HC = "continue_hc";
    private const string KEY_CONTINUE_AD = "continue_ad";
    private const string KEY_CURRENT_STAGE = "current_stage";
    private const string KEY_CURRENT_WAVE = "current_wave";
    private const string KEY_STAGE_RESULT = "stage_result";
    private const string KEY_CURRENT_VEHICLE_NAME = "current_vehicle_name";
    private const string KEY_CURRENT_VEHICLE_LEVEL = "current_vehicle_level";

    /// <summary>
    /// The flags go out as "True" or "False". The two continue flags are independent, and nothing
    /// here stops both from being set. The neighbouring int and bool arguments can be swapped
    /// without a compile error, so named arguments help at the call.
    /// </summary>
    public static AnalyticsData GetAnalytics(
        int playCount,
        bool continueHc,
        bool continueAd,
        int currentStage,
        int currentWave,
        bool stageResult,
        string currentVehicleName,
        int currentVehicleLevel) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_PLAY_COUNT] = playCount.ToString(),
            [KEY_CONTINUE_HC] = continueHc.ToString(),
            [KEY_CONTINUE_AD] = continueAd.ToString(),
            [KEY_CURRENT_STAGE] = currentStage.ToString(),
            [KEY_CURRENT_WAVE] = currentWave.ToString(),
            [KEY_STAGE_RESULT] = stageResult.ToString(),
            [KEY_CURRENT_VEHICLE_NAME] = currentVehicleName,
            [KEY_CURRENT_VEHICLE_LEVEL] = currentVehicleLevel.ToString(),
        });
}
