namespace Corvane.Screens;

/// <summary>The catalogue of every store screen.</summary>
public sealed class IAPStoreData : BaseData
{
    public const string REMOTE_CONFIG = "IAPStoreConfig";

    public required List<StoreJsonObject.Store> storeData;
}

/// <summary>The asset of the store catalogue.</summary>
public sealed class SettingsIAPStoreScriptable(IAPStoreData authored) : SettingsScriptable<IAPStoreData>(authored)
{
    /// <summary>The catalogue as a text to edit.</summary>
    public string jsonIAPStoreData = "";

    public void GetDataByJson() => Data.storeData = StoreJsonObject.CreateFromJSON(jsonIAPStoreData).store;

    public void SetDataByJson() => jsonIAPStoreData = SettingsJson.Write(new StoreJsonObject { store = Data.storeData });
}
