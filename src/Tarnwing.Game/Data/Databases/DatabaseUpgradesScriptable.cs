/*
 * Finds upgrades by id and lays remote overrides over their authored records. The remote path
 * first initializes the records locally, then ApplyOverrides reads one generic config for the
 * non-global upgrades and one config for each of the three global ones.
 */
namespace Corvane.Data;

/// <summary>The three global upgrades and the upgrades of every vehicle.</summary>
public sealed class DatabaseUpgradesScriptable : DatabaseScriptable
{
    public const string UPGRADE_GENERATOR = "upgrade-generator";
    public const string UPGRADE_OFFLINE_TIME = "upgrade-offline-time";
    public const string UPGRADE_OFFLINE_PERCENT = "upgrade-offline-percent";

    /// <summary>
    /// Pairs each remote key with the id of the one upgrade it may change.
    /// </summary>
    private static readonly (string Key, string Id)[] GlobalKeys =
    [
        (GlobalUpgradeConfig.REMOTE_CONFIG_GENERATOR, UPGRADE_GENERATOR),
        (GlobalUpgradeConfig.REMOTE_CONFIG_TIME, UPGRADE_OFFLINE_TIME),
        (GlobalUpgradeConfig.REMOTE_CONFIG_PERCENT, UPGRADE_OFFLINE_PERCENT),
    ];

    public List<SettingsUpgradeScriptable> upgrades = [];

    protected override IEnumerable<ISettingsScriptable> Members => upgrades;

    public SettingsUpgradeScriptable? GetUpgradeById(string? id) => upgrades.Find(upgrade => upgrade.Data.id == id);

    public override void InitializeFromRemote()
    {
        // Overrides are applied onto the records already in force, so the authored ones must be
        // set first; an upgrade that no override reaches keeps them.
        InitializeFromLocal();
        ApplyOverrides(RemoteConfigWrapper.GetRemoteValue);
    }

    /// <summary>Applies the four override values; <paramref name="read"/> gives a key's value as a type.</summary>
    public void ApplyOverrides(Func<string, Type, object?> read)
    {
        Apply<GenericUpgradesConfig>(GenericUpgradesConfig.REMOTE_CONFIG, upgrade => !upgrade.isGlobalUpgrade);
        foreach (var (key, id) in GlobalKeys)
            Apply<GlobalUpgradeConfig>(key, upgrade => upgrade.isGlobalUpgrade && upgrade.id == id);

        void Apply<T>(string key, Func<UpgradeData, bool> isTarget) where T : UpgradeOverride
        {
            // A missing value or one of another type skips this key only, and the remaining keys
            // are still tried.
            if (read(key, typeof(T)) is not T value)
                return;

            foreach (var upgrade in upgrades.Select(asset => asset.Data).Where(isTarget))
                value.ApplyTo(upgrade);
        }
    }
}
