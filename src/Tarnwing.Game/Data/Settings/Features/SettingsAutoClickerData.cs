using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>The auto-clicker. Times are minutes; a run paid by an ad follows its ad location instead.</summary>
public sealed class SettingsAutoClickerData : BaseData
{
    public const string REMOTE_CONFIG = "AutoClickerConfig";

    public bool enabled;
    public float adAutoDuration;
    public float adAutoCooldown;

    [Range(0, Limits.MinutesInYear)]
    public float hcAutoDuration;

    [Range(0, Limits.MinutesInYear)]
    public float hcAutoCooldown;

    public int hcCost;

    [Range(1, 100)]
    public int clicksPerSec;
}

/// <summary>The asset of the auto-clicker.</summary>
public sealed class SettingsAutoClickerScriptable(SettingsAutoClickerData authored)
    : SettingsScriptable<SettingsAutoClickerData>(authored);
