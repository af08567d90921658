namespace Corvane.Economy;

/// <summary>The rewards of one day of the daily streak.</summary>
public sealed class GroupRewardData
{
    public List<RewardData> groupRewardData = [];
}
