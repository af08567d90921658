/*
 * Builds the event that closes a missile stage, with the vehicle, the time played, the result and
 * how far through the waves the session got.
 */
namespace Corvane.Data;

/// <summary>Reports how a missile stage ended.</summary>
public static class EndMissileMinigameSession
{
    public const string ANALYTIC_NAME = "end_missile_minigame_session";

    private const string KEY_CURRENT_STAGE = "current_stage";
    /// <summary>
    /// Keys are sent exactly as spelled, capitals included, so changing the case here renames the
    /// parameter for whoever reads the events.
    /// </summary>
    private const string KEY_VEHICLE_ID = "vehicle_iD";
    private const string KEY_VEHICLE_LEVEL = "vehicle_level";
    private const string KEY_SESSION_TIME = "session_time";
    private const string KEY_HAS_WON = "has_won";
    private const string KEY_WAVE_SESSION_ENDED = "WAVE_SESSION_ENDED";
    private const string KEY_MAX_WAVES_IN_STAGE = "MAX_WAVES_IN_STAGE";

    /// <summary>
    /// The wave reached and the stage's total go out separately: ending on wave 3 of 5 gives "3"
    /// and "5", with no ratio worked out.
    /// </summary>
    public static AnalyticsData GetAnalytics(
        int currentStage,
        string playerVehicleID,
        int vehicleLevel,
        float sessionTimeInSeconds,
        bool hasWon,
        int waveSessionEnded,
        int maxWavesInStage) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_CURRENT_STAGE] = currentStage.ToString(),
            [KEY_VEHICLE_ID] = playerVehicleID,
            [KEY_VEHICLE_LEVEL] = vehicleLevel.ToString(),
            [KEY_SESSION_TIME] = sessionTimeInSeconds.ToString(),
            [KEY_HAS_WON] = hasWon.ToString(),
            [KEY_WAVE_SESSION_ENDED] = waveSessionEnded.ToString(),
            [KEY_MAX_WAVES_IN_STAGE] = maxWavesInStage.ToString(),
        });
}
