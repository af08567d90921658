namespace Corvane.Data;

/// <summary>The vehicles that can be built, in order; the first is the starter.</summary>
public sealed class DatabaseVehiclesScriptable : DatabaseScriptable
{
    public List<SettingsVehicleScriptable> vehicles = [];

    protected override IEnumerable<ISettingsScriptable> Members => vehicles;

    public SettingsVehicleScriptable? GetVehicleById(string? id) => vehicles.Find(vehicle => vehicle.Data.id == id);

    /// <summary>Links each vehicle to the assets that its id lists name.</summary>
    /// <remarks>An id that names nothing is a fault of the content, and leaves an empty entry in its place.</remarks>
    public void Link(DatabasePartsScriptable parts, DatabaseUpgradesScriptable upgrades)
    {
        foreach (var vehicle in vehicles.Select(asset => asset.Data))
        {
            vehicle.partsVehicle =
                vehicle.partsVehicleIds.ConvertAll(id => parts.GetPartById(id) ?? Unknown<SettingsPartScriptable>(id));
            vehicle.upgradesVehicle = vehicle.upgradesVehicleIds.ConvertAll(id =>
                upgrades.GetUpgradeById(id) ?? Unknown<SettingsUpgradeScriptable>(id));

            T Unknown<T>(string id) where T : class
            {
                Log.Error($"The vehicle {vehicle.id} lists {id}, which no part or upgrade has as its id");
                return null!;
            }
        }
    }

    /// <summary>Overlays each vehicle and its linked parts with the value of the key for its position.</summary>
    public override void InitializeFromRemote()
    {
        foreach (var (index, vehicle) in vehicles.Index())
        {
            var key = VehicleRemoteConfig.KeyOf(index + 1);
            var value = RemoteConfigWrapper.GetRemoteValue<VehicleRemoteConfig>(key);
            if (value?.id == vehicle.Data.id && vehicle.Data.IsComplete)
                Overlay(vehicle.Data, value, key);
        }
    }

    private static void Overlay(VehicleData vehicle, VehicleRemoteConfig value, string key)
    {
        if (value.FindMisfits(vehicle.partsVehicleIds).FirstOrDefault() is { } misfit)
        {
            RemoteConfigWrapper.LogRefusal(key, misfit);
            return;
        }

        vehicle.vehicleInfo = value.vehicleInfo;
        vehicle.vehicleBalance = value.vehicleBalance;
        foreach (var (part, remote) in vehicle.partsVehicle.Zip(value.parts))
            part.Data.partBalance = remote.partBalance;
    }
}
