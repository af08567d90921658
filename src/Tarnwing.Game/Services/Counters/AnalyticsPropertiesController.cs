using System.Text.Json;

namespace Corvane.Services;

/// <summary>Counts sessions, minutes played and ads seen, and times the current progression step.</summary>
public sealed class AnalyticsPropertiesController(
    RuntimePlayerAnalyticsScriptable playerAnalyticsScriptable,
    RuntimeUserPropertiesScriptable propertiesScriptable) : Component
{
    private const string lastProgressKey = "lastProgress";
    private const string inGameTimeKey = "inGameTime";
    private const float Minute = 60;

    private LastProgressData lastProgressData = new();
    private float inGameTime;
    private bool countTimers;

    private PlayerAnalyticsData Counters => playerAnalyticsScriptable.Data;

    public string GetLastLocation() =>
        string.IsNullOrWhiteSpace(lastProgressData.lastStepProgression) ? "" : lastProgressData.lastStepProgression;

    /// <summary>Adds the last step and how long it took; a start then begins the next one.</summary>
    public void SetProgressionEventDurationData(Dictionary<string, string> eventData, bool countNewProgression)
    {
        eventData["previous_location"] = lastProgressData.lastStepProgression;
        eventData["duration"] = StringHandler.FloatToString(Math.Round(lastProgressData.timeInGameAfterStep), 0);
        if (!countNewProgression)
            return;

        var step = eventData.GetValueOrDefault(GameProgression.KEY_PROGRESSION_UNLOCK, "");
        lastProgressData = new() { lastStepProgression = step };
        SaveTimers();
    }

    /// <summary>Counts one more ad, and gives the total.</summary>
    public int SetImpressionProperties()
    {
        var total = ++Counters.cumulativeAdsImpressions;
        propertiesScriptable.Data.SetValue(UserPropertiesTypes.CUMULATIVE_ADS_IMPRESSIONS, total);
        return total;
    }

    public void LoadTimers()
    {
        lastProgressData = ReadLastProgress() ?? new();
        inGameTime = Math.Clamp(Preferences.GetFloat(inGameTimeKey), 0, Minute);
        SetCount(true);
    }

    public void SetCount(bool canCount) => countTimers = canCount;

    // Not in Start: a quit in between would write empty timers over the saved ones.
    protected override void OnCreate() => LoadTimers();

    protected override void Start() =>
        propertiesScriptable.Data.SetValue(UserPropertiesTypes.CUMULATIVE_SESSIONS, ++Counters.cumulativeSessions);

    protected override void Update()
    {
        if (!countTimers)
            return;

        var elapsed = Clock.DeltaTime;
        lastProgressData.timeInGameAfterStep += elapsed;
        inGameTime += elapsed;
        if (inGameTime < Minute)
            return;

        inGameTime -= Minute;
        var minutes = ++Counters.cumulativeMinutesPlayed;
        propertiesScriptable.Data.SetValue(UserPropertiesTypes.CUMULATIVE_MINUTES_PLAYED, minutes);
        SaveTimers();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        SetCount(hasFocus);
        if (!hasFocus)
            SaveTimers();
    }

    protected override void OnQuit() => SaveTimers();

    private static LastProgressData? ReadLastProgress()
    {
        try
        {
            return GameJson.Read<LastProgressData>(Preferences.GetString(lastProgressKey, "{}"));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void SaveTimers()
    {
        Preferences.SetString(lastProgressKey, GameJson.Write(lastProgressData));
        Preferences.SetFloat(inGameTimeKey, inGameTime);
    }
}
