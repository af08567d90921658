/*
 * Turns a power of ten into the short suffix shown after an amount.
 */
namespace Corvane;

public static partial class Constants
{
    public const string ALOT = "a lot";

    public static readonly string[] realSuffixes =
    [
        "", "K", "M", "B", "T",
        "Qa", "Qi", "Sx", "Sp", "Oc", "No", "Dc", "Ud", "Dd", "Td",
        "Qad", "Qid", "Sxd", "Spd", "Ocd", "Nod", "Vg", "Uvg", "Dvg", "Tvg",
        "Qavg", "Qivg", "Sxvg", "Spvg", "Ocvg", "Novg", "Tg", "Utg", "Dtg", "Ttg",
        "Qatg", "Qitg", "Sxtg", "Sptg", "Octg", "Notg", "Qag", "Uqag", "Dqag", "Tqag",
        "Qaqag", "Qiqag", "Sxqag", "Spqag", "Ocqag", "Noqag", "Qig",
    ];

    /// <summary>The suffix of a decimal exponent.</summary>
    public static string GetShortUnit(int unit)
    {
        // Whole division groups three exponents under one suffix: 3, 4 and 5 all give index 1,
        // "K".
        var index = unit / 3;
        return index < realSuffixes.Length ? realSuffixes[index] : GenerateHighUnit(index);
    }

    /// <summary>"AA" to "ZZ" for the suffixes past the table, and then "a lot".</summary>
    public static string GenerateHighUnit(int index)
    {
        const int letters = 26;
        // The table has 52 entries, so index 52 (exponent 156) gives "AA", 78 gives "BA", 727
        // gives "ZZ" and 728 "a lot".
        var (first, second) = Math.DivRem(index - realSuffixes.Length, letters);
        return first < letters ? $"{(char)('A' + first)}{(char)('A' + second)}" : ALOT;
    }
}
