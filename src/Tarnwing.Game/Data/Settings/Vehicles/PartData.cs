namespace Corvane.Data;

/// <summary>One part of a vehicle. Its id is the vehicle's id, an underscore and the part's own name.</summary>
public sealed class PartData : BaseData
{
    public PartInfo partInfo = new();
    public PartBalance partBalance = new();

    public string GetLocalizationKey() => string.Join('_', id.Split('_').Skip(1));

    public override void OnIDChanged()
    {
        partInfo.partNameLocalizationKey = GetLocalizationKey();
        partInfo.iconAssetID = id + "_Icon";
    }
}

/// <summary>A part's name key and picture.</summary>
public sealed class PartInfo : AuthoredRecord
{
    public string partNameLocalizationKey = "";
    public string iconAssetID = "";

    public override IEnumerable<string> AuthoringErrors() => NoneBlank(partNameLocalizationKey, iconAssetID);
}

/// <summary>The asset of one part.</summary>
public sealed class SettingsPartScriptable(PartData authored) : SettingsScriptable<PartData>(authored);
