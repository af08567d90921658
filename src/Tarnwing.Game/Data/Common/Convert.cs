/*
 * Converts durations to short countdown texts, colours to and from HTML or JSON text, and
 * underscored identifiers to capitalised or camel-case words. The methods keep no state. The
 * identifier methods both split the text with Words and then change the case word by word, and the
 * JSON methods go through GameJson with a small struct as the record.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Data;

/// <summary>Turns durations, colours and identifiers into text, and back.</summary>
public static partial class Convert
{
    // The sixteen colour names of HTML.
    private static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["silver"] = 0xC0C0C0,
        ["gray"] = 0x808080,
        ["white"] = 0xFFFFFF,
        ["maroon"] = 0x800000,
        ["red"] = 0xFF0000,
        ["purple"] = 0x800080,
        ["fuchsia"] = 0xFF00FF,
        ["green"] = 0x008000,
        ["lime"] = 0x00FF00,
        ["olive"] = 0x808000,
        ["yellow"] = 0xFFFF00,
        ["navy"] = 0x000080,
        ["blue"] = 0x0000FF,
        ["teal"] = 0x008080,
        ["aqua"] = 0x00FFFF,
    };

    /// <summary>
    /// The largest unit that is reached picks the form, so the order of the arms matters, and each
    /// form drops what is smaller than it shows. 3700 seconds give "01h 01:40", 90 give "01m 30"
    /// and 5 give "05s". Zero, fractions below a second and negative spans reach the last arm,
    /// which writes the total unpadded: "0s" or "-90s".
    /// </summary>
    public static string TimeSpanToTimeText(TimeSpan duration) => duration switch
    {
        { TotalDays: >= 1 } => $"{duration.Days:D2}d {duration.Hours:D2}:{duration.Minutes:D2}",
        { TotalHours: >= 1 } => $"{duration.Hours:D2}h {duration.Minutes:D2}:{duration.Seconds:D2}",
        { TotalMinutes: >= 1 } => $"{duration.Minutes:D2}m {duration.Seconds:D2}",
        { Seconds: > 0 } => $"{duration.Seconds:D2}s",
        _ => $"{(long)duration.TotalSeconds}s",
    };

    public static string SecondsToTimeText(int seconds) => TimeSpanToTimeText(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Text that isn't a whole number, or doesn't fit an int, throws.
    /// </summary>
    public static string SecondsInStringToTimeText(string seconds) =>
        SecondsToTimeText(int.Parse(seconds, CultureInfo.InvariantCulture));

    /// <summary>An HTML colour by its digits or name, with its alpha replaced; else transparent black.</summary>
    public static Color StringColorHexToColor(string html, float alpha)
    {
        // Names come first and ignore case. The table holds no alpha, so it is taken from the
        // argument.
        if (NamedColors.TryGetValue(html, out var rgb))
            return Color.Hex(rgb).WithAlpha(alpha);
        // An alpha written in the text itself is overwritten by the argument.
        return Color.TryParse(html, out var color) ? color.WithAlpha(alpha) : Color.Clear;
    }

    /// <summary>
    /// Alpha goes last, as two hexadecimal digits after those of the colour.
    /// </summary>
    public static string ColorToStringColorHex(Color color) => $"#{color.ToHex()}{ToByte(color.A):X2}";

    public static Color StringColorToColor(string json)
    {
        // A channel that the JSON leaves out stays 0, alpha included.
        var channels = GameJson.Read<ColorChannels>(json);
        return new(channels.r, channels.g, channels.b, channels.a);
    }

    public static string ColorToStringColor(Color color)
    {
        var json = GameJson.Write(new ColorChannels { r = color.R, g = color.G, b = color.B, a = color.A });
        Log.Error(json);
        return json;
    }

    /// <summary>"HELLO_WORLD" becomes "Hello", the separator and "World".</summary>
    public static string ToCapitalization(string text, string? separator = null) =>
        string.Join(separator, Words(text).Select(Capitalize));

    /// <summary>"HELLO_WORLD" becomes "helloWorld".</summary>
    public static string ToCamelCase(string text) =>
        string.Concat(Words(text).Select((word, index) => index == 0 ? LowerLeadingWord(word) : Capitalize(word)));

    /// <summary>
    /// Clamping first keeps a channel outside 0 to 1 from wrapping round in the byte. 0.5 becomes
    /// 127.5, which rounds to 128, or 80 in hexadecimal.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>
    /// Dropping empty entries means that no word is empty, which Capitalize needs for its first
    /// character. An empty text gives no words, and so an empty result.
    /// </summary>
    private static string[] Words(string text) => text.Split(['_', ' '], StringSplitOptions.RemoveEmptyEntries);

    private static string Capitalize(string word) => char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant();

    /// <summary>
    /// Lowers group 1 and keeps group 2: "HelloWorld" becomes "helloWorld". A word without a match,
    /// such as "hello" or the single letter "A", comes back unchanged.
    /// </summary>
    private static string LowerLeadingWord(string word) =>
        LeadingWord().Replace(word, match => match.Groups[1].Value.ToLowerInvariant() + match.Groups[2].Value);

    /// <summary>
    /// Group 1 is a capital with a run of capitals, or of small letters and digits; group 2 is the
    /// end or the rest from the next capital. In "HTTPServer" the run of capitals gives back the S,
    /// so the groups are "HTTP" and "Server".
    /// </summary>
    [GeneratedRegex(@"([A-Z](?:[A-Z]+|[a-z0-9]+))($|[A-Z]\w*)")]
    private static partial Regex LeadingWord();

    private struct ColorChannels
    {
        /// <summary>
        /// The field names are the JSON member names, so renaming one changes the text that is read
        /// and written.
        /// </summary>
        public float r, g, b, a;
    }
}
