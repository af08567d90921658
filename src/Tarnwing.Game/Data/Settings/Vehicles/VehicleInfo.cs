/*
 * Carries a vehicle's type, category, name key and asset addresses, and checks them at two levels.
 * BrokenRules reports only an unusable type, while AuthoringErrors also reports blank texts,
 * including vehicleCategoryType, which has no Required attribute.
 */
using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>A vehicle's kind, name key and asset addresses.</summary>
public sealed class VehicleInfo : AuthoredRecord, IHasRules
{
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public VehicleType vehicleType;

    public string vehicleCategoryType = "";

    [Required]
    public string vehicleNameLocalizationKey = "";

    [Required]
    public string vehicleAssetID = "";

    [Required]
    public string iconAssetID = "";

    public IEnumerable<string> BrokenRules()
    {
        // The enum converter reads LENGTH like any other name, so it is refused here.
        if (vehicleType is VehicleType.NONE or VehicleType.LENGTH)
            yield return $"Vehicle type can't be '{vehicleType}'";
    }

    public override IEnumerable<string> AuthoringErrors() =>
        BrokenRules().Concat(NoneBlank(vehicleCategoryType, vehicleNameLocalizationKey, vehicleAssetID, iconAssetID));
}
