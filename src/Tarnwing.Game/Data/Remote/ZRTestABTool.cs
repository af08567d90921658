using System.Text.Json;

namespace Corvane.Data;

/// <summary>The start-up system that asks the backend for the settings of the player's A/B segments.</summary>
public sealed class ZRTestABTool(Backend backend, RuntimeUserPropertiesScriptable userProperties) : StartupSystem
{
    private const string SEGMENTS_PARAM = "segments=";
    private const string EXPERIMENT_SLOT_FORMAT = "experiment_slot_{0}";

    /// <summary>What the request is given when identity has used up the time that the two of them share.</summary>
    private const double ShortestWaitSeconds = 2;

    private static readonly RunLocal<Dictionary<string, JsonElement>> values = new(() => []);

    public int ExperimentSlots { get; init; } = 4;

    public static bool HasRemoteValue(string key) => values.Value.ContainsKey(key);

    public static T GetRemoteValue<T>(string key) => SettingsJson.Read<T>(values.Value[key].GetRawText());

    /// <summary>The segments that remote config names, slot by slot; none while that service is unavailable.</summary>
    public static string[] ReadExperimentSlots(int slots) =>
        FirebaseController.firebaseRemoteConfig is { } service
            ? [.. Enumerable.Range(1, slots).Select(SlotKey).Select(service.GetValue)]
            : [];

    protected override void Start()
    {
        initializationState.MarkStarted();
        var identity = IDsController.Instance!;
        var deadline = Clock.RealTime + IDsController.TIMEOUT;
        After(Wait.Until(() => HasSettled(identity)), () => FetchRemoteValues(identity, deadline).Forget());
    }

    private static string SlotKey(int slot) => string.Format(EXPERIMENT_SLOT_FORMAT, slot);

    // A known player whom the backend refused gets neither segments nor a time-out: identity simply completes.
    private static bool HasSettled(IDsController identity) =>
        identity is { SegmentsArray.Length: > 0, Groups: not null, Token.Length: > 0 }
        || identity.initializationState.Data.hasCompletedInitialization;

    private static bool TakeAnswer(HttpResponse response)
    {
        Log.Info(response.Text);
        if ((response.Error ?? Parse(response.Text)) is { } error)
        {
            Log.Error("Wasn't able to retrieve the AB/RemoteConfig values from the TestManager - "
                + $"Response: {response.StatusCode} - Error: {error}");
            return false;
        }

        RemoteConfigWrapper.UseAbValues(key => HasRemoteValue(key) ? values.Value[key].GetRawText() : null);
        return true;
    }

    /// <summary>Gives the reason when the body holds no values.</summary>
    /// <remarks>Takes text, since bytes that are not UTF-8 would pass here and throw when a value is read.</remarks>
    private static string? Parse(string body)
    {
        try
        {
            values.Value = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(body)
                ?? throw new JsonException();
            return null;
        }
        catch (JsonException)
        {
            return "The answer is not a JSON object";
        }
    }

    private async Task FetchRemoteValues(IDsController identity, double deadline)
    {
        var succeeded = false;
        try
        {
            var segments = identity.SegmentsArray is { Length: > 0 } known ? known : [IDsController.NO_SEGMENT];
            SetSegmentsUserProperties(segments);
            if (BuildRequest(segments, identity) is not { } request)
            {
                Log.Error("No segment was found! Is this expected?");
                return;
            }

            Log.Info($"Will fetch! {request.Url}");
            var timeLeft = TimeSpan.FromSeconds(Math.Max(deadline - Clock.RealTime, ShortestWaitSeconds));
            succeeded = TakeAnswer(await Http.Get(request with { Timeout = timeLeft }));
        }
        finally
        {
            initializationState.Complete(succeeded);
        }
    }

    private HttpRequest? BuildRequest(string[] segments, IDsController identity)
    {
        var query = string.Join('&', segments
            .Where(segment => !string.IsNullOrWhiteSpace(segment))
            .Select(segment => SEGMENTS_PARAM + Uri.EscapeDataString(segment)));
        var headers = new Dictionary<string, string> { ["X-Env"] = "prod" };
        if (identity.Groups is { Length: > 0 } groups)
            headers["X-Nettlebay-Client-Groups"] = string.Join(',', groups);
        return query.Length > 0
            ? backend.Request($"{Backend.RemoteConfigPath}?{query}", identity.Token, headers)
            : null;
    }

    private void SetSegmentsUserProperties(string[] segments)
    {
        if (segments.Length < ExperimentSlots)
            Log.Warning($"There are less EXPERIMENT_SLOTS (Segments) than the expected {ExperimentSlots} slots");
        userProperties.Data.SetSegments(segments, ExperimentSlots);
    }
}
