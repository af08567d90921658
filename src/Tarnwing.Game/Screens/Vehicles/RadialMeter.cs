namespace Corvane.Screens;

/// <summary>A dial for one attribute of a vehicle, averaged over the minigames in which it counts.</summary>
public sealed class RadialMeter(
    AttributesTypes attribute, IReadOnlyList<SettingsMinigamePlayerStatsScriptable> allMiniGamesData) : Component
{
    // Degrees anticlockwise from the top.
    private const float POINTER_INITIAL_ANGLE = 135;
    private const float POINTER_FINAL_ANGLE = -135;
    private const float MAX_MARKER_INITIAL_ANGLE = 124;
    private const float MAX_MARKER_FINAL_ANGLE = -124;
    private const int MAX_LEVEL = 5;
    private const float MAX_TIME_TO_ANIMATE_NEEDLE = 0.75f;
    private const float MIN_FILL_VALUE = 0.1f;
    private const float MAX_FILL_VALUE = 0.9f;

    public required Image radialFill { get; init; }

    public required Widget pointer { get; init; }

    public required Widget maxMarker { get; init; }

    public required Label statsName { get; init; }

    public void Initialize(string vehicleID, int level, bool animate, bool showMax, bool locked)
    {
        var tables = Math.Max(allMiniGamesData.Count(table => Status(table, level - 1) > 0), 1);
        var share = locked ? 0 : Average(level - 1);
        var initialFill = float.Lerp(MIN_FILL_VALUE, MAX_FILL_VALUE, radialFill.FillAmount);
        var barFill = locked ? 0 : float.Lerp(MIN_FILL_VALUE, MAX_FILL_VALUE, share);

        maxMarker.Rotation = -float.Lerp(MAX_MARKER_INITIAL_ANGLE, MAX_MARKER_FINAL_ANGLE, Average(MAX_LEVEL));
        maxMarker.Active = showMax;
        statsName.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, attribute.ToString().ToLowerInvariant());

        Tween.StopAll(pointer);
        Pose(animate ? 0 : 1);
        if (animate)
            Tween.Run(pointer, MAX_TIME_TO_ANIMATE_NEEDLE, Pose).Eased(Ease.SmoothStep);

        float Status(SettingsMinigamePlayerStatsScriptable table, int levelIndex) =>
            table.GetCurrentStatus(attribute, vehicleID, levelIndex);

        float Average(int levelIndex) =>
            Math.Clamp(allMiniGamesData.Sum(table => Status(table, levelIndex)) / tables, 0, 1);

        void Pose(float progress)
        {
            pointer.Rotation = -float.Lerp(POINTER_INITIAL_ANGLE, POINTER_FINAL_ANGLE, share * progress);
            radialFill.FillAmount = float.Lerp(initialFill, barFill, progress);
        }
    }
}
