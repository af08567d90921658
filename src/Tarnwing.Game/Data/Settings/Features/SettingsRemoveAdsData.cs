namespace Corvane.Data;

/// <summary>Whether removing the ads is on offer, and as which store product.</summary>
public sealed class SettingsRemoveAdsData : BaseData
{
    public const string REMOTE_CONFIG = "RemoveAdsConfig";

    public bool enabled;
    public string productId = "";
}

/// <summary>The asset of the remove-ads offer.</summary>
public sealed class SettingsRemoveAdsScriptable(SettingsRemoveAdsData authored)
    : SettingsScriptable<SettingsRemoveAdsData>(authored);
