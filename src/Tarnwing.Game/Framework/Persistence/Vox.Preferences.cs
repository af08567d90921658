/*
 * Keeps packed values as preference strings, under names made from key and class as for files.
 * SetPref and UnpackPref both ask IsPlain whether a value is plain text or JSON, and must go on
 * agreeing. Changes go to Preferences at once, but SavePrefs is called only when the mode or
 * saveNow asks for it.
 */
using System.Globalization;

namespace Marrowby.Stowmere;

public static partial class Vox
{
    /// <summary>Whether the preferences are written at once.</summary>
    public enum SetMode
    {
        Normal = 0,
        Persistent = 1,
    }

    /// <summary>Whether an entry is deleted after reading, and whether that is written at once.</summary>
    public enum GetMode
    {
        Normal = 0,
        Destructive = 1,
        DestructiveAndPersistent = 2,
    }

    public static void SetPref<T>(string key, T value, SetMode mode = SetMode.Normal)
    {
        var name = GetFormattedKey(key, typeof(T));
        ArgumentNullException.ThrowIfNull(value);

        // Interpolation uses the current culture, as does the parsing in UnpackPref: where the
        // decimal sign is a comma, 1.5 is kept as "1,5". Both ends must use the same culture.
        var text = IsPlain<T>() ? $"{value}" : serializer.Serialize(value);
        Preferences.SetString(name, StringCompressor.CompressString(text));
        if (mode == SetMode.Persistent)
            SavePrefs();
    }

    public static void GetPref<T>(
        string key,
        Action<T> actionIfHasResult,
        Action? actionIfHasNotResult = null,
        GetMode mode = GetMode.Normal)
    {
        var name = GetFormattedKey(key, typeof(T));
        ArgumentNullException.ThrowIfNull(actionIfHasResult);

        // An absent entry, or one that unpacks to null, counts as no result. A damaged one throws
        // from UnpackPref, so neither callback runs and nothing is deleted.
        if (Preferences.Has(name) && UnpackPref<T>(Preferences.GetString(name)) is { } value)
            actionIfHasResult(value);
        else
            actionIfHasNotResult?.Invoke();

        // Runs after either callback, so a destructive read also removes an entry that unpacked to
        // null. If the callback throws, the entry stays.
        if (mode != GetMode.Normal)
            DeletePref<T>(key, saveNow: mode == GetMode.DestructiveAndPersistent);
    }

    public static void HasPrefKey<T>(string key, Action<bool> actionIfHasResult)
    {
        var name = GetFormattedKey(key, typeof(T));
        ArgumentNullException.ThrowIfNull(actionIfHasResult);
        actionIfHasResult(Preferences.Has(name));
    }

    public static void DeletePref<T>(string key, bool saveNow = false)
    {
        Preferences.Delete(GetFormattedKey(key, typeof(T)));
        if (saveNow)
            SavePrefs();
    }

    public static void DeleteAllPrefs(bool saveNow = false)
    {
        // Empties Preferences as a whole, including entries that were not set through SetPref.
        Preferences.DeleteAll();
        if (saveNow)
            SavePrefs();
    }

    public static void SavePrefs() => Preferences.Save();

    private static bool IsPlain<T>() => Consts.BuildInTypes.Contains(typeof(T));

    private static T? UnpackPref<T>(string packed)
    {
        var text = StringCompressor.DecompressString(packed);
        // ChangeType returns a boxed value of exactly T, so the cast only unboxes it; a text that
        // doesn't fit the class throws.
        return IsPlain<T>()
            ? (T)System.Convert.ChangeType(text, typeof(T), CultureInfo.CurrentCulture)
            : serializer.Deserialize<T>(text);
    }
}
