using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>A booster and its price.</summary>
public class BoostData : BaseData
{
    public required Price price;
}

/// <summary>An amount of one currency.</summary>
public sealed class Price
{
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public CurrencyType currency;

    public int value;
}

/// <summary>The asset of a single booster.</summary>
public sealed class SettingsBoosterScriptable(BoostData authored) : SettingsScriptable<BoostData>(authored);
