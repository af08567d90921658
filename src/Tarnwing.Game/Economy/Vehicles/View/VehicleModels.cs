namespace Corvane.Economy;

/// <summary>Makes the models of vehicles, each built as far as its record says.</summary>
/// <param name="template">Gives an object with a <see cref="VehicleView"/>.</param>
public sealed class VehicleModels(
    Func<Model, SceneObject> template,
    SettingsVehicle3DVisualScriptable vehicle3DVisual,
    RuntimePlayerConfigsScriptable playerConfigs)
{
    public static string AddressOf(PlayerVehicleStateData vehicle) => vehicle.vehicleData.Data.vehicleInfo.vehicleAssetID;

    /// <summary>Null, with an error in the log, when the model is missing or damaged.</summary>
    public VehicleView? Instantiate(PlayerVehicleStateData vehicle, SceneObject parent)
    {
        var view = SelfCleanup.Instantiate(AddressOf(vehicle), template, parent, "Error on Instantiate Vehicle: ")
            ?.Get<VehicleView>();
        view?.FillData(vehicle, vehicle3DVisual.Data.vehicles3DVisualOptions, playerConfigs);
        return view;
    }
}
