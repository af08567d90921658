namespace Corvane.Minigames;

/// <summary>Which minigames the campaign lists.</summary>
public sealed class SettingsMinigameMenuData : BaseData
{
    public const string REMOTE_CONFIG = "MinigameMenuConfig";

    public Dictionary<string, bool> minigameStatus = new()
    {
        ["missile_minigame"] = true,
        ["dogfight_minigame"] = true,
        ["rings_minigame"] = true,
    };
}

/// <summary>The asset of the campaign's menu.</summary>
public sealed class SettingsMinigameMenuScriptable(SettingsMinigameMenuData authored)
    : SettingsScriptable<SettingsMinigameMenuData>(authored);
