namespace Corvane.Data;

/// <summary>A settings asset: the record authored with the content, and the record in force for this run.</summary>
public abstract class SettingsScriptable<T>(T authored) : ISettingsScriptable where T : BaseData
{
    private T? _data;

    /// <summary>The record in force. Start-up may replace it, so keep the asset and read this when needed.</summary>
    public T Data
    {
        get => _data ??= EditorData;
        set => _data = value;
    }

    protected T EditorData { get; private set; } = authored;

    public void Initialize(BaseData? data) => _data = (T?)data ?? EditorData;

    public void SaveRemoteData() => EditorData = Data;
}
