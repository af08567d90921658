namespace Corvane.Minigames;

/// <summary>A settings asset that serves one minigame and names its own record type and remote key.</summary>
public abstract class MinigameScriptable(GameMode mode, string remoteKey, BaseData authored)
    : SettingsScriptable<BaseData>(authored)
{
    public readonly GameMode mode = mode;

    public Type GetDataType() => EditorData.GetType();

    public string GetRemoteConfig() => remoteKey;

    /// <summary>A deep copy of the record in force.</summary>
    public BaseData RetrieveEditorData() => (BaseData)SettingsJson.Read(SettingsJson.Write(Data), GetDataType());
}
