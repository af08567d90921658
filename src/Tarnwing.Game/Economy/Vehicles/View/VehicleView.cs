namespace Corvane.Economy;

/// <summary>The root of a vehicle's model, with the camera that shows all of it.</summary>
public sealed class VehicleView(CameraController cameraController, PartView[] parts) : GameComponent
{
    /// <summary>Holds the whole-vehicle camera. While it is inactive, no request can switch that camera on.</summary>
    public required SceneObject cameraRig;

    public void FillData(
        PlayerVehicleStateData vehicle, Vehicles3DVisualOptions options, RuntimePlayerConfigsScriptable playerConfigs)
    {
        cameraController.playerConfigs = playerConfigs;
        foreach (var part in parts)
        {
            if (vehicle.GetPartStateByID(part.partID) is { } state)
                part.FillPart(state, options, playerConfigs);
            else
                Log.Error("Not found Part Data, PartID: " + part.partID);
        }

        if (IsLive)
            After(Wait.EndOfFrame, () => cameraController.SetCamera(true));
        else
            cameraController.SetCamera(true);
    }

    protected override void OnCreate()
    {
        ListenUntilDestroyed<OnPartBought>(_ => cameraController.SetCamera(false));
        ListenUntilDestroyed<TriggerFocusOnVehicle>(_ => cameraController.SetCamera(true));
    }
}
