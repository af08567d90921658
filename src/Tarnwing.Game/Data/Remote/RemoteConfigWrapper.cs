using System.Text.Json;

namespace Corvane.Data;

/// <summary>Reads a remote key: its A/B value, else the last one cached, else remote config, else its default.</summary>
public static class RemoteConfigWrapper
{
    private static readonly RunLocal<bool> serviceIsReady = new(() => false);
    private static readonly RunLocal<Func<string, string?>?> abValues = new(() => null);

    public static bool firebaseIsReady
    {
        get => serviceIsReady.Value;
        set => serviceIsReady.Value = value;
    }

    public static bool abToolIsReady => abValues.Value is not null;

    /// <summary>Hands over the A/B client's answer: a key's JSON text, or null when it has none for that key.</summary>
    public static void UseAbValues(Func<string, string?> jsonOf) => abValues.Value = jsonOf;

    /// <summary>The key's record; null when there is none, or the game could not run on it.</summary>
    public static T? GetRemoteValue<T>(string key) where T : class => (T?)GetRemoteValue(key, typeof(T));

    /// <inheritdoc cref="GetRemoteValue{T}"/>
    public static object? GetRemoteValue(string key, Type type)
    {
        LogRemoteConfigStatus(key);
        if (abValues.Value?.Invoke(key) is not { } abText)
            return Read(key, StoredText(key), type);

        var value = Read(key, abText, type);
        if (value is not null)
            SaveAsCache(key, SettingsJson.Write(value));
        return value;
    }

    public static void SaveAsCache(string key, string text) => Preferences.SetString(key, text);

    public static string GetFromCache(string key) => Preferences.GetString(key);

    public static void LogRemoteConfigStatus(string key)
    {
        if (FirebaseController.defaults.ContainsKey(key))
            return;

        Log.Warning($"Are you trying to get remote value KEY {key} without default implementation, is this correct? "
            + "Execution will continue, but may result in problems when the app is offline");
    }

    /// <summary>Printed even without the developer's log, since whoever set the value needs to know.</summary>
    public static void LogRefusal(string key, string reason) =>
        Log.Alert($"The remote value {key} is ignored: {reason}");

    private static string StoredText(string key)
    {
        var cached = GetFromCache(key);
        if (!string.IsNullOrWhiteSpace(cached))
            return cached;

        return firebaseIsReady && FirebaseController.firebaseRemoteConfig is { } service
            ? service.GetValue(key)
            : FirebaseController.defaults.GetValueOrDefault(key, "");
    }

    private static object? Read(string key, string text, Type type)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : SettingsJson.ReadWhole(text, type);
        }
        catch (JsonException fault)
        {
            LogRefusal(key, fault.Message);
            return null;
        }
    }
}
