using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>The rewards of each day of the streak, in order.</summary>
public sealed class DailyRewardData : BaseData, IHasRules
{
    public const string REMOTE_CONFIG = "DailyRewardConfig";

    [Length(1, 366)]
    public List<GroupRewardData> rewards = [];

    public IEnumerable<string> BrokenRules()
    {
        if (rewards.Exists(day => day.groupRewardData.Count == 0))
            yield return "every day needs a reward";
    }
}

/// <summary>The asset of the daily rewards.</summary>
public sealed class SettingsDailyRewardScriptable(DailyRewardData authored)
    : SettingsScriptable<DailyRewardData>(authored);
