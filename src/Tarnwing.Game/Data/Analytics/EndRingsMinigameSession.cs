/*
 * Builds the event that closes a rings stage, with the vehicle, the result, the rings passed, the
 * reward gathered and the lives left.
 */
namespace Corvane.Data;

/// <summary>Reports how a rings stage ended.</summary>
public static class EndRingsMinigameSession
{
    public const string ANALYTIC_NAME = "end_rings_minigame_session";

    private const string KEY_VEHICLE_ID = "vehicle_iD";
    private const string KEY_VEHICLE_LEVEL = "vehicle_level";
    private const string KEY_STAGE_LEVEL = "stage_level";
    private const string KEY_HAS_WON = "has_won";
    private const string KEY_RINGS_PASSED = "rings_passed";
    private const string KEY_TOTAL_RINGS = "total_rings";
    private const string KEY_ACCUMULATED_REWARD = "accumulated_reward";
    private const string KEY_PLAY_COUNT = "play_count";
    private const string KEY_REMAINING_LIVES = "remaining_lives";

    /// <summary>
    /// Values are reported as given, without checks between them: 7 rings of 10 go out as "7" and
    /// "10", and hasWon is not derived from them. The reward uses IdleNumber's own text form rather
    /// than StringHandler. Several int arguments stand side by side, so their order at the call
    /// matters.
    /// </summary>
    public static AnalyticsData GetAnalytics(
        string playerVehicleID,
        int vehicleLevel,
        int stage,
        bool hasWon,
        int ringsPassed,
        int maxRings,
        IdleNumber accumulatedReward,
        int playCount,
        int remainingLives) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_VEHICLE_ID] = playerVehicleID,
            [KEY_VEHICLE_LEVEL] = vehicleLevel.ToString(),
            [KEY_STAGE_LEVEL] = stage.ToString(),
            [KEY_HAS_WON] = hasWon.ToString(),
            [KEY_RINGS_PASSED] = ringsPassed.ToString(),
            [KEY_TOTAL_RINGS] = maxRings.ToString(),
            [KEY_ACCUMULATED_REWARD] = accumulatedReward.ToString(),
            [KEY_PLAY_COUNT] = playCount.ToString(),
            [KEY_REMAINING_LIVES] = remainingLives.ToString(),
        });
}
