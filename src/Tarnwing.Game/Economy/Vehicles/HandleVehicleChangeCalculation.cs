namespace Corvane.Economy;

/// <summary>Rebuilds the cost tables when another vehicle becomes the current one.</summary>
public sealed class HandleVehicleChangeCalculation(
    RuntimePlayerVehicleStateScriptable playerVehicleStateScriptable,
    RuntimeVehicleCalculationScriptable vehicleCalculationScriptable) : GameComponent
{
    private string currentVehicleID = "";

    protected override void OnEnable()
    {
        // Listening from the loading scene on puts the tables ahead of every row that is priced from them.
        var startedOnLoading = SceneManager.ActiveScene.Name == Constants.SCENE_LOADING;
        if (startedOnLoading)
            ListenUntilDestroyed<OnChangeVehicle>(Rebuild);
        else
            ListenWhileEnabled<OnChangeVehicle>(Rebuild);
    }

    private void Rebuild(OnChangeVehicle e)
    {
        var (vehicle, tables) = (playerVehicleStateScriptable.Data, vehicleCalculationScriptable.Data);
        if (vehicle.vehicleID == currentVehicleID)
            return;

        tables.SetupNewVehicle(vehicle.vehicleData);
        foreach (var part in vehicle.vehicleData.Data.partsVehicle)
            tables.CalculatePartAccumulated(part.Data);
        currentVehicleID = vehicle.vehicleID;
    }
}
