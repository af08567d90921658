namespace Corvane.Data;

/// <summary>A settings asset, whatever record it holds.</summary>
public interface ISettingsScriptable
{
    /// <summary>Puts a record in force; null puts the authored one back.</summary>
    void Initialize(BaseData? data);

    /// <summary>Makes the record in force the authored one.</summary>
    void SaveRemoteData();
}
