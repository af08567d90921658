namespace Corvane.Events;

/// <summary>The current vehicle reached a new level.</summary>
public sealed class OnLeveUp(string vehicleID, int vehicleLevel) : GameEvent
{
    public readonly string vehicleID = vehicleID;
    public readonly int vehicleLevel = vehicleLevel;
}

/// <summary>Makes a vehicle the current one.</summary>
public sealed class TriggerChangeVehicle(PlayerVehicleStateData vehicleStateData) : GameEvent
{
    public readonly PlayerVehicleStateData vehicleStateData = vehicleStateData;
}

/// <summary>Makes the next vehicle the current one.</summary>
public sealed class TriggerChangeNextVehicle : GameEvent;

/// <summary>The current vehicle changed.</summary>
public sealed class OnChangeVehicle(bool isBought = false) : GameEvent
{
    public readonly bool isBought = isBought;
}

/// <summary>The vehicles page shows another vehicle.</summary>
public sealed class OnChangeSelectVehicleView(
    float finalPos,
    PlayerVehicleStateData vehicleData,
    bool isVehicleBought) : GameEvent
{
    public readonly float finalPos = finalPos;
    public readonly PlayerVehicleStateData vehicleData = vehicleData;
    public readonly bool isVehicleBought = isVehicleBought;
}

/// <summary>The vehicles page closed its viewer.</summary>
public sealed class OnCloseVehicleViewer : GameEvent;

/// <summary>The vehicle's 3D model finished loading.</summary>
public sealed class OnFinishedLoadingVehiclePrefab : GameEvent;

/// <summary>The animation of a bought vehicle is running.</summary>
public sealed class TriggerBoughtVehicleAnimation : GameEvent;

/// <summary>Opens a vehicle's fact sheet.</summary>
public sealed class TriggerInfoVehiclePopUp(PlayerVehicleStateData vehicleStateData, bool isNewVehicle) : GameEvent
{
    public readonly PlayerVehicleStateData vehicleStateData = vehicleStateData;
    public readonly bool isNewVehicle = isNewVehicle;
}

/// <summary>Moves the camera to the vehicle.</summary>
public sealed class TriggerFocusOnVehicle : GameEvent;

/// <summary>Fades out the parts that come after this one, and shows the rest.</summary>
public sealed class TriggerShowHideParts(PartView partView) : GameEvent
{
    public readonly PartView PartView = partView;
}

/// <summary>A vehicle that cannot be built yet was tapped.</summary>
public sealed class OnFakeDoorVehicle(string vehicleId) : GameEvent
{
    public readonly string vehicleID = vehicleId;
    public readonly int indexVehicle = Helper.GetVehicleIndex(vehicleId);
}
