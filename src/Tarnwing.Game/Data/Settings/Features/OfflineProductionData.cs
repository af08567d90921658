using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>The offers to multiply what was earned while away.</summary>
public sealed class OfflineProductionData : BaseData
{
    public const string REMOTE_CONFIG = "OfflineProductionConfig";

    public int adsMultiplyValue = 2;
    public int priceHCtoMultiply = 5;

    [Range(1, Limits.Multiplier)]
    public int hcMultiplyValue = 4;
}

/// <summary>The asset of the offline offers.</summary>
public sealed class SettingsOfflineProductionScriptable(OfflineProductionData authored)
    : SettingsScriptable<OfflineProductionData>(authored);
