using System.Globalization;

namespace Corvane.Data;

/// <summary>Short texts for plain numbers.</summary>
public static class StringHandler
{
    public static string FloatToString(double number, int decimals) =>
        number.ToString($"F{decimals}", CultureInfo.InvariantCulture);

    /// <summary>"1m30s", "1m" or "45s"; nothing for zero.</summary>
    public static string SecondsToMinutesText(int seconds) =>
        (seconds >= 60 ? $"{seconds / 60}m" : "") + (seconds % 60 > 0 ? $"{seconds % 60}s" : "");
}
