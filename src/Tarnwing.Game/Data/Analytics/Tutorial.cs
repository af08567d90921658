/*
 * Builds the event for an onboarding step from its number, adding a readable name where StepNames
 * has one.
 */
namespace Corvane.Data;

/// <summary>Reports a step of a new player's way into the game.</summary>
public static class Tutorial
{
    public const string ANALYTIC_NAME = "tutorial_step";
    public const int BUILD = 0;
    public const int BUILD_FINISH = 1;
    public const int UNLOCK_MINIGAME = 2;
    public const int END_MINIGAME = 3;
    /// <summary>
    /// Negative, so it stands outside the steps that count up from 0; it is reported as "-2".
    /// </summary>
    public const int END = -2;

    private const string KEY_STEP_NAME = "step_name";
    private const string KEY_STEP_INDEX = "step_index";

    private static readonly Dictionary<int, string> StepNames = new()
    {
        [BUILD] = "on_board_build",
        [BUILD_FINISH] = "on_board_build_finish",
        [UNLOCK_MINIGAME] = "on_board_unlock_minigame",
        [END_MINIGAME] = "on_board_end_minigame",
        [END] = "on_board_end",
    };

    public static AnalyticsData GetAnalytics(int step)
    {
        var data = new Dictionary<string, string>();
        // Step 1 sends "on_board_build_finish" and "1". A step without an entry, such as 7, still
        // goes out, but with its index only.
        if (StepNames.TryGetValue(step, out var name))
            data[KEY_STEP_NAME] = name;
        data[KEY_STEP_INDEX] = step.ToString();
        return new(ANALYTIC_NAME, data);
    }
}
