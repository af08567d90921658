using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>A vehicle: what it is, what it costs, and the parts and upgrades it is built from.</summary>
public sealed class VehicleData : BaseData
{
    public VehicleInfo vehicleInfo = new();
    public VehicleBalance vehicleBalance = new();

    // Saved by position, so reordering a vehicle's parts or upgrades moves the player's levels.
    public List<string> partsVehicleIds = [];
    public List<string> upgradesVehicleIds = [];

    /// <summary>The assets that the ids name, linked at start-up; an id naming nothing leaves an empty entry.</summary>
    [JsonIgnore]
    public List<SettingsPartScriptable> partsVehicle = [];

    /// <inheritdoc cref="partsVehicle"/>
    [JsonIgnore]
    public List<SettingsUpgradeScriptable> upgradesVehicle = [];

    /// <summary>Whether every part and upgrade it lists is there; one that is not can't be built or played.</summary>
    public bool IsComplete => !partsVehicle.Contains(null!) && !upgradesVehicle.Contains(null!);

    public static string GetVehicleLocalizationKey(string id) => id.Replace('-', '_');

    public override void OnIDChanged()
    {
        vehicleInfo.vehicleAssetID = id + "_Prefab";
        vehicleInfo.iconAssetID = id + "_Icon";
        vehicleInfo.vehicleNameLocalizationKey = GetVehicleLocalizationKey(id);
    }
}

/// <summary>The asset of one vehicle.</summary>
public sealed class SettingsVehicleScriptable(VehicleData authored) : SettingsScriptable<VehicleData>(authored)
{
    public void FixIDStrings() => Data.partsVehicleIds = [.. Data.partsVehicle.Select(part => part.Data.id)];
}
