namespace Corvane.Screens;

/// <summary>One offer banner. Its id is its remote key, and its pictures are sprite or web addresses.</summary>
public sealed class BannerOfferProductScriptableData : BaseData, IHasRules
{
    public const string REMOTE_CONFIG = "BANNER_X";
    public const string BANNER_ID = "";

    public string bgImage = "";
    public string titlePt = "";
    public string titleEn = "";
    public string titleEs = "";
    public string titleFr = "";
    public string titleDe = "";
    public string titleIt = "";
    public string titleDefault = "";
    public string iconHUDPath = "";
    public required StoreJsonObject.Group group;

    public IEnumerable<string> BrokenRules()
    {
        if (id.Length == 0 || group.availableTime is null)
            yield return "a banner needs its id and its group's availableTime";
    }
}

/// <summary>The asset of one offer banner.</summary>
public sealed class SettingsBannerOfferProductScriptable(BannerOfferProductScriptableData authored)
    : SettingsScriptable<BannerOfferProductScriptableData>(authored);
