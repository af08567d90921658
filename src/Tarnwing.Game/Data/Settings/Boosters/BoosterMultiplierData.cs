using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>A booster that multiplies production for a while.</summary>
public sealed class BoosterMultiplierData : BoostData
{
    [Range(1, Limits.Multiplier)]
    public int multiplier;

    [Range(1, Limits.SecondsInYear)]
    public int secondsDuration;
}

/// <summary>The asset of a single multiplier booster.</summary>
public sealed class SettingsBoosterMultiplier(BoosterMultiplierData authored)
    : SettingsScriptable<BoosterMultiplierData>(authored);
