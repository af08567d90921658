/*
 * A fresh record takes the UTC moment of its creation as nextReward.
 */
namespace Corvane.Data;

/// <summary>The daily reward streak.</summary>
public sealed class PlayerDailyRewardData
{
    public int consecutiveDays;
    public bool collected;
    public UDateTime nextReward = Clock.UtcNow;
}
