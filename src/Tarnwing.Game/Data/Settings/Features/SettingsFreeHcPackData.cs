namespace Corvane.Data;

/// <summary>Switches the free HC packs on. What they pay and how often follows their ad location.</summary>
public sealed class SettingsFreeHcPackData : BaseData
{
    public const string REMOTE_CONFIG = "FreeHcPackConfig";

    public bool enabled;
    public int hcRewardAmount;
    public int freePacksAmount;
    public float packsCooldown;
}

/// <summary>The asset of the free HC packs.</summary>
public sealed class SettingsFreeHcPackScriptable(SettingsFreeHcPackData authored)
    : SettingsScriptable<SettingsFreeHcPackData>(authored);
