using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>When the prestige reset is offered, and what it gives.</summary>
public sealed class ResetGameData : BaseData
{
    public const string REMOTE_CONFIG = "PrestigeResetConfig";

    public int requiredPartsCompletedToReset = 1;

    [Range(0, Limits.Multiplier)]
    public float prestigeRewardByPartsCompleted = 0.03f;

    [Range(0, Limits.Multiplier)]
    public float prestigePercentKeepedAfterReset = 1.1f;
}

/// <summary>The asset of the prestige reset.</summary>
public sealed class SettingsResetGameScriptable(ResetGameData authored) : SettingsScriptable<ResetGameData>(authored);
