namespace Corvane.Data;

/// <summary>An upgrade: a global one, or one that multiplies what some parts of a vehicle earn.</summary>
public sealed class UpgradeData : BaseData
{
    public bool isGlobalUpgrade;
    public UpgradeInfo upgradeInfo = new();
    public UpgradeOptionsSettings upgradeOptionsSettings = new();
    public UpgradeBalance upgradeBalance = new();
    public UpgradeAdsBalance upgradeAdsBalance = new();
    public List<string> targetPartsIds = [];

    public override void OnIDChanged()
    {
        upgradeInfo.upgradeNameLocalizationKey = id + "-name";
        upgradeInfo.upgradeDescriptionLocalizationKey = id + "-description";
        upgradeInfo.iconAssetID = id + "_Icon";
    }
}

/// <summary>An upgrade's text keys and picture.</summary>
public sealed class UpgradeInfo : AuthoredRecord
{
    public string upgradeNameLocalizationKey = "";
    public string upgradeDescriptionLocalizationKey = "";
    public string iconAssetID = "";

    public override IEnumerable<string> AuthoringErrors() =>
        NoneBlank(upgradeNameLocalizationKey, upgradeDescriptionLocalizationKey, iconAssetID);
}

/// <summary>An upgrade's price, its effect at level 1, and the step of each further level.</summary>
public sealed class UpgradeBalance : PurchaseBalance
{
    public float baseProfit = 1;
    public float increaseProfitPerPurchase = 1;
}

/// <summary>The asset of one upgrade.</summary>
public sealed class SettingsUpgradeScriptable(UpgradeData authored) : SettingsScriptable<UpgradeData>(authored);
