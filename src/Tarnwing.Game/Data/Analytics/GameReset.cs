/*
 * Builds the event for a prestige reset, with the reset count, the vehicle count and two
 * multipliers, each beside its gain.
 */
namespace Corvane.Data;

/// <summary>Reports a prestige reset.</summary>
public static class GameReset
{
    public const string ANALYTIC_NAME = "game_reset";

    private const string KEY_RESET_COUNT = "reset_count";
    private const string KEY_RECEIVED_SC_MULTIPLIER = "received_sc_multiplier";
    private const string KEY_RECEIVED_SC_MULTIPLIER_DIF = "received_sc_multiplier_dif";
    private const string KEY_RECEIVED_MINIGAME_MULTIPLIER = "received_minigame_multiplier";
    private const string KEY_RECEIVED_MINIGAME_MULTIPLIER_DIF = "received_minigame_multiplier_dif";
    private const string KEY_VEHICLE_COUNT = "vehicle_count";

    /// <summary>
    /// Each gain is sent under the matching "_dif" key as the caller worked it out; nothing is
    /// subtracted here. The four floats in a row can be swapped without a compile error, which
    /// would report a gain as a multiplier.
    /// </summary>
    public static AnalyticsData GetAnalytics(
        int resetCount,
        float scMultiplier,
        float scGain,
        float minigameMultiplier,
        float minigameGain,
        int vehicleCount) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_RESET_COUNT] = resetCount.ToString(),
            [KEY_RECEIVED_SC_MULTIPLIER] = StringHandler.FloatToString(scMultiplier, 2),
            [KEY_RECEIVED_SC_MULTIPLIER_DIF] = StringHandler.FloatToString(scGain, 2),
            [KEY_RECEIVED_MINIGAME_MULTIPLIER] = StringHandler.FloatToString(minigameMultiplier, 2),
            [KEY_RECEIVED_MINIGAME_MULTIPLIER_DIF] = StringHandler.FloatToString(minigameGain, 2),
            [KEY_VEHICLE_COUNT] = vehicleCount.ToString(),
        });
}
