using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwing.Platform;

/// <summary>Where the outside services are: the shipped <c>config.json</c>, overridden by the data folder's.</summary>
public sealed record AppConfig
{
    public const string FileName = "config.json";

    private static readonly RunLocal<AppConfig> current = new(Load);

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public static AppConfig Current => current.Value;

    /// <summary>The game-services backend; while empty, the game answers its own requests.</summary>
    public string BackendUrl { get; init; } = "";

    /// <summary>Where aircraft that are not installed are downloaded from.</summary>
    public string ContentUrl { get; init; } = "";

    /// <summary>The site with the terms and the privacy policy; while empty, the pages that ship are opened.</summary>
    public string SiteUrl { get; init; } = "";

    public string SupportAddress { get; init; } = "";

    public bool ConsentFormRequired { get; init; }

    public int AnalyticsFileKilobytes { get; init; }

    public string MediationName { get; init; } = "";

    /// <summary>What the ad mediation knows the game by, and each of its three ad units.</summary>
    public string MediationKey { get; init; } = "";

    public string RewardedAdUnit { get; init; } = "";

    public string InterstitialAdUnit { get; init; } = "";

    public string BannerAdUnit { get; init; } = "";

    private static AppConfig Load() => new AppConfig().With(App.ContentFolder).With(App.DataFolder);

    // One bad setting costs only itself.
    private AppConfig With(string folder) =>
        ReadSettings(Path.Combine(folder, FileName)).Aggregate(this, (config, entry) => config.With(entry));

    private AppConfig With(KeyValuePair<string, JsonNode?> setting)
    {
        try
        {
            var settings = JsonSerializer.SerializeToNode(this, Json)!;
            settings[setting.Key] = setting.Value?.DeepClone();
            return settings.Deserialize<AppConfig>(Json)!;
        }
        catch (JsonException)
        {
            Log.Alert($"\"{setting.Key}\" in {FileName} is ignored: no setting has that name and that kind of value.");
            return this;
        }
    }

    private static JsonObject ReadSettings(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: HandWritten) as JsonObject
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            Log.Alert($"{path} is ignored: {failure.Message}");
            return [];
        }
    }
}
