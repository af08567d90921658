using System.Globalization;
using SmartFormat;
using SmartFormat.Extensions;

namespace Tarnwing.Engine;

/// <summary>A language: its code, and its name in that language.</summary>
public sealed record Locale(string Code, string Name);

/// <summary>The selected language and the texts in it.</summary>
public static class Localization
{
    private static readonly RunLocal<Locale> selected = new(SystemLocale);
    private static readonly RunLocal<Action?> changed = new(() => null);
    private static readonly RunLocal<Dictionary<string, object>> globals = new(() => []);
    private static readonly RunLocal<StringTables> tables = new(() => StringTables.Of(App.ContentFolder));

    private static readonly RunLocal<SmartFormatter> formatter = new(() => new SmartFormatter()
        .AddExtensions(new DictionarySource(), new DefaultSource(), new ReflectionSource())
        .AddExtensions(new ChooseFormatter(), new DefaultFormatter()));

    public static IReadOnlyList<Locale> Available { get; } =
    [
        new("en", "English"), new("fr", "Français"), new("pt", "Português"),
        new("es", "Español"), new("de", "Deutsch"), new("it", "Italiano"),
    ];

    public static Locale Selected
    {
        get => selected.Value;
        set
        {
            if (value == Selected)
                return;

            selected.Value = value;
            changed.Value?.Invoke();
        }
    }

    /// <summary>Calls <paramref name="refresh"/> whenever another language is selected, until the component is gone.</summary>
    public static void OnLocaleChanged(this Component listener, Action refresh)
    {
        changed.Value += refresh;
        listener.WhenDestroyed(() => changed.Value -= refresh);
    }

    public static bool Has(string table, string key) => tables.Value.Find(table, key, Selected.Code) is not null;

    /// <summary>A text with its placeholders filled: "{0}" by position, "{name}" from the first argument's members.</summary>
    public static string Text(string table, string key, params object[] arguments)
    {
        if (tables.Value.Find(table, key, Selected.Code) is not { } text)
        {
            Log.Error($"{table} has no \"{key}\" in {Selected.Code}.");
            return key;
        }

        return text.Contains('{')
            ? formatter.Value.Format(CultureInfo.InvariantCulture, text, arguments.Length > 0 ? arguments : [globals.Value])
            : text;
    }

    /// <summary>Sets a variable that any text without arguments of its own can use as "{name}".</summary>
    public static void SetGlobal(string name, object value) => globals.Value[name] = value;

    private static Locale SystemLocale() =>
        Available.FirstOrDefault(locale => locale.Code == App.SystemLanguage) ?? Available[0];
}
