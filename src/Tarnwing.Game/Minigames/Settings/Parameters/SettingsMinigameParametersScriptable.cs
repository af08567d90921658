namespace Corvane.Minigames;

/// <summary>The asset of one minigame's parameters, and what the campaign shows of a stage.</summary>
public abstract class SettingsMinigameParametersScriptable(GameMode mode, string remoteKey, BaseData authored)
    : MinigameScriptable(mode, remoteKey, authored)
{
    /// <summary>The AC that a stage pays under a prestige multiplier.</summary>
    public abstract string GetRewardText(int level, float multiplier);

    /// <summary>The number of waves or rings of a stage.</summary>
    public abstract string GetMinigameObjective(int level);
}
