/*
 * Keeps one JSON object of values per run, filled by Read from preferences.json. Setters and
 * deletions change only that object and mark it changed; Save writes it whole through AtomicFile,
 * and only if marked.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwing.Engine;

/// <summary>Small values by key, kept in the data folder. Written on <see cref="Save"/>, on pause and on quit.</summary>
public static class Preferences
{
    private static readonly RunLocal<JsonObject> values = new(Read);
    private static readonly RunLocal<bool> changed = new(() => false);

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    public static bool Has(string key) => values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no NaN or infinity, so one kept here would make the later Save fail; 0 is stored
    /// instead.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Removing an absent key gives false and causes no write, while |= keeps an earlier mark.
    /// </summary>
    public static void Delete(string key) => changed.Value |= values.Value.Remove(key);

    public static void DeleteAll()
    {
        values.Value.Clear();
        changed.Value = true;
    }

    public static void Save()
    {
        if (!changed.Value)
            return;

        try
        {
            AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(values.Value.ToString()));
            // Reached only after a successful write, so that after a file failure the next Save
            // tries again.
            changed.Value = false;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Alert($"The preferences could not be written: {failure.Message}");
        }
    }

    /// <summary>
    /// A value of another kind counts as missing: GetInt on a stored text "5" gives the fallback.
    /// </summary>
    private static T Get<T>(string key, T fallback) =>
        values.Value[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        // Compared before the assignment below replaces the old value; setting 3 over 3 leaves
        // nothing to save.
        changed.Value |= !JsonNode.DeepEquals(values.Value[key], value);
        values.Value[key] = value;
    }

    private static JsonObject Read()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            // A repeated key makes Parse throw, so the file is treated as damaged.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var stored = JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no object.");

            // Texts are decoded only when used: a broken one must show now, not in whoever asks for it.
            _ = stored.ToJsonString();
            return stored;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException || failure.IsFileFailure())
        {
            Log.Alert($"The preferences could not be read and were set aside: {failure.Message}");
            // Moved away before the run goes on with an empty object, so that the next Save does
            // not overwrite the old contents.
            Log.Guard(() => AtomicFile.SetAside(FilePath));
            return [];
        }
    }
}
