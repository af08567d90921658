using System.ComponentModel.DataAnnotations;
using System.Globalization;

namespace Corvane.Minigames;

/// <summary>The length and the reward of a stage, for the minigames that are played in waves.</summary>
public abstract class WaveParametersData : BaseData
{
    [Range(1, 100)]
    public int stageBaseWaveQuantity;

    [Range(0, 100)]
    public int stageWavesIncreasePerStage;

    public EditorIdleNumber stageBaseReward;
    public float stageRewardIncreaseFactor;
    public int hcBonusPrice;

    /// <summary>The factor by which the HC victory bonus multiplies the reward.</summary>
    public float hcBonusPercentage;

    public IdleNumber GetRewardsForStage(int currentStage) =>
        stageBaseReward.GetNumber() * (stageRewardIncreaseFactor * currentStage + 1);

    /// <summary>The number of waves.</summary>
    public float GetStageDuration(int currentStage) =>
        stageBaseWaveQuantity + currentStage * stageWavesIncreasePerStage;
}

/// <summary>The parameter asset of a minigame that is played in waves.</summary>
public abstract class WaveParametersScriptable<T>(GameMode mode, string remoteKey, T authored)
    : SettingsMinigameParametersScriptable(mode, remoteKey, authored) where T : WaveParametersData
{
    public new T Data => (T)base.Data;

    public override string GetRewardText(int level, float multiplier) =>
        (Data.GetRewardsForStage(level) * multiplier).ToString();

    public override string GetMinigameObjective(int level) =>
        Data.GetStageDuration(level).ToString("f0", CultureInfo.InvariantCulture);
}
