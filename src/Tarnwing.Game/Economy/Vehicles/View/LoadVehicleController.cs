/*
 * On each OnChangeVehicle, destroys the model it made before and builds one under vehicleContent
 * from vehicleState.Data; the event itself only says when.
 */
namespace Corvane.Economy;

/// <summary>Keeps the current vehicle's model in the hangar.</summary>
public sealed class LoadVehicleController(
    RuntimePlayerVehicleStateScriptable vehicleState,
    VehicleModels models,
    SceneObject vehicleContent) : GameComponent
{
    private VehicleView? currentVehicle;

    protected override void OnCreate() => ListenUntilDestroyed<OnChangeVehicle>(Load);

    private void Load(OnChangeVehicle e)
    {
        currentVehicle?.Owner.Destroy();
        currentVehicle = models.Instantiate(vehicleState.Data, vehicleContent);
    }
}
