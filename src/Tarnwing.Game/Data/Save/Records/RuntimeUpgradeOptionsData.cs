using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>The cooldown of each upgrade's ad option, by upgrade id, and the upgrades that show a badge.</summary>
public sealed class RuntimeUpgradeOptionsData
{
    public Dictionary<string, (DateTime, bool)>? upgradeButtonData;
    public List<string>? notificationList;

    [JsonIgnore]
    public UpgradeState? upgradeChosen;

    public void ResetGame()
    {
        upgradeButtonData?.Clear();
        notificationList?.Clear();
    }
}
