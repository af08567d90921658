/*
 * Builds one kind of event for both ends of a progression step, so the parameters, not the event
 * name, must tell a start from a finish.
 */
namespace Corvane.Data;

/// <summary>Reports the start or the finish of a progression step.</summary>
public static class GameProgression
{
    public const string ANALYTIC_NAME = "game_progression";
    /// <summary>
    /// Public, unlike the other keys, so other code can look up the step in the event's data.
    /// </summary>
    public const string KEY_PROGRESSION_UNLOCK = "progression_unlock";

    private const string KEY_DIFFICULTY = "difficulty";
    private const string KEY_SUCCESSFUL = "successful";
    private const string KEY_PROGRESSION_TYPE = "progression_type";

    public static AnalyticsData GetAnalytics(string step, int difficulty, bool successful, string type) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_PROGRESSION_UNLOCK] = step,
            [KEY_DIFFICULTY] = difficulty.ToString(),
            [KEY_SUCCESSFUL] = successful.ToString(),
            [KEY_PROGRESSION_TYPE] = type,
        });
}
