/*
 * Holds the three booster settings and refreshes them from remote values. Members lists them for
 * code that handles them alike, while InitializeFromRemote pairs each with its key. A further
 * setting belongs in both, and in AuthoredDatabases.Boosters.
 */
namespace Corvane.Data;

/// <summary>The settings of the multipliers, the time warps and the roulette.</summary>
public sealed class DatabaseBoostersScriptable : DatabaseScriptable
{
    public required SettingsBoosterSpin spinSettings;
    public required SettingsBoosterTimewarpList timewarpSettings;
    public required SettingsBoosterMultiplierList multiplierSettings;

    protected override IEnumerable<ISettingsScriptable> Members => [multiplierSettings, timewarpSettings, spinSettings];

    public override void InitializeFromRemote()
    {
        ReadRemote(multiplierSettings, SettingsBoosterMultiplierListData.REMOTE_CONFIG);
        ReadRemote(timewarpSettings, BoosterTimewarpDataList.REMOTE_CONFIG);
        ReadRemote(spinSettings, BoosterSpinData.REMOTE_CONFIG);
    }
}
