using System.ComponentModel.DataAnnotations;
using System.Globalization;

namespace Corvane.Minigames;

/// <summary>The rings minigame's balance. A level is a stage.</summary>
public sealed class SettingsRingsParametersData : BaseData
{
    public const string REMOTE_CONFIG = "MinigameRingsParametersConfig";

    /// <summary>How far inside the rim the poorest pass is scored.</summary>
    public const float RimMargin = 0.1f;

    private const int Farthest = 100_000;

    [Range(0.5, 1000)]
    public float ringRadius = 5;

    /// <summary>The score factor at the exact centre; the next three fields shape its fall towards the rim.</summary>
    public float rewardMultiplier = 2;

    public float elevatedValue = 2;
    public float distanceMultiplier = 1.45f;
    public float powDistanceMultiplier = 0.5f;

    /// <summary>The stick's radius, as a share of the screen's width.</summary>
    [Range(0.01, 1)]
    public float analogRadiusSize = 0.25f;

    [Range(0.01, 10_000)]
    public float baseForwardSpeed;

    public float forwardSpeedIncreasePerLevel;

    [Range(1, 1000)]
    public int baseRingsPerStage;

    [Range(0, 100)]
    public float ringsIncreasePerLevel;

    /// <summary>The least offset from one ring to the next, along x, y and z.</summary>
    [MinLength(3), Range(-Farthest, Farthest)]
    public float[] minDistanceBetweenRings = [0, 0, 0];

    [MinLength(3), Range(-Farthest, Farthest)]
    public float[] maxDistanceBetweenRings = [0, 0, 0];

    [MinLength(3), Range(-Farthest, Farthest)]
    public float[] distanceIncreasePerLevel = [0, 0, 0];

    public float baseMinRingLifeTime;
    public float baseMaxRingLifeTime;
    public float ringLifeTimeDecreasePerLevel;
    public float limitMinRingLifeTime;

    public EditorIdleNumber baseReward;
    public EditorIdleNumber rewardIncreasePerLevel;
    public int hcBonusPrice = 10;

    /// <summary>The factor by which the HC victory bonus multiplies the reward.</summary>
    public float hcBonusPercentage = 2;

    /// <summary>The number of rings of a stage.</summary>
    public int SetStageMaxRing(int currentLevel) =>
        baseRingsPerStage + (int)MathF.Ceiling(ringsIncreasePerLevel * currentLevel);

    public IdleNumber CalculateRingReward(int currentLevel, float distanceToCenter)
    {
        var score = baseReward.GetNumber() + rewardIncreasePerLevel.GetNumber() * currentLevel;
        var offCentre = distanceToCenter / ringRadius;
        var factor = rewardMultiplier
            - powDistanceMultiplier * MathF.Pow(offCentre, elevatedValue)
            - offCentre * distanceMultiplier;
        return score * Math.Max(factor, 0);
    }

    /// <summary>The least and the most that a stage pays when every ring is passed.</summary>
    public string GetRewardsForStage(int currentLevel, float multiplier)
    {
        return $"{Total(ringRadius - RimMargin)} - {Total(0)}";

        IdleNumber Total(float distance) =>
            CalculateRingReward(currentLevel, distance) * multiplier * SetStageMaxRing(currentLevel);
    }
}

/// <summary>The asset of the rings minigame's balance.</summary>
public sealed class SettingsRingsParametersScriptable(SettingsRingsParametersData authored)
    : SettingsMinigameParametersScriptable(GameMode.RINGS_MINIGAME, SettingsRingsParametersData.REMOTE_CONFIG, authored)
{
    public new SettingsRingsParametersData Data => (SettingsRingsParametersData)base.Data;

    public override string GetRewardText(int level, float multiplier) => Data.GetRewardsForStage(level, multiplier);

    public override string GetMinigameObjective(int level) =>
        Data.SetStageMaxRing(level).ToString(CultureInfo.InvariantCulture);
}
