namespace Corvane.Data;

/// <summary>Bounds that several settings records share.</summary>
public static class Limits
{
    public const int MinutesInYear = 365 * 24 * 60;
    public const int SecondsInYear = MinutesInYear * 60;

    /// <summary>A part's cost table has an entry for each level.</summary>
    public const int PartLevels = 10_000;

    /// <summary>An upgrade's price and effect are worked out one level at a time.</summary>
    public const int UpgradeLevels = 1000;

    public const int Multiplier = 1000;
}
