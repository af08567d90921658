/*
 * Initializes a group of settings assets from either their authored records or remote config, as
 * useLocalSettings decides. DoInitialization picks the path: the local one passes null to each
 * asset in Members, while each subclass defines the remote one, with the ReadRemote helpers at
 * hand.
 */
namespace Corvane.Data;

/// <summary>What the settings databases share: the choice between authored and remote records.</summary>
public abstract class DatabaseScriptable : IDatabaseScriptable
{
    public bool useLocalSettings = true;

    protected abstract IEnumerable<ISettingsScriptable> Members { get; }

    public bool IsLocalSettings() => useLocalSettings;

    public void DoInitialization()
    {
        if (useLocalSettings)
            InitializeFromLocal();
        else
            InitializeFromRemote();
    }

    public void InitializeFromLocal()
    {
        foreach (var asset in Members)
            asset.Initialize(null);
    }

    public abstract void InitializeFromRemote();

    protected static void ReadRemote<T>(SettingsScriptable<T> asset, string key) where T : BaseData =>
        asset.Initialize(RemoteConfigWrapper.GetRemoteValue<T>(key));

    protected static void ReadRemote(IEnumerable<MinigameScriptable> assets)
    {
        foreach (var asset in assets)
        {
            // The type is known only at run time here, so a value that is not BaseData becomes
            // null, the same argument the local path passes.
            var value = RemoteConfigWrapper.GetRemoteValue(asset.GetRemoteConfig(), asset.GetDataType());
            asset.Initialize(value as BaseData);
        }
    }
}
