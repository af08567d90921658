namespace Corvane.Minigames;

/// <summary>A craft's general handling. The minigames fly by their per-vehicle stat tables instead.</summary>
public sealed class MiniGameCharacterStatsData : BaseData
{
    public const string REMOTE_CONFIG = "MiniGamePlayerConfig";

    public float turningSpeed = 180;
    public float velocity = 10;
}

/// <summary>The asset of the general handling.</summary>
public sealed class SettingsMiniGameCharacterStatsScriptable(MiniGameCharacterStatsData authored)
    : SettingsScriptable<MiniGameCharacterStatsData>(authored);
