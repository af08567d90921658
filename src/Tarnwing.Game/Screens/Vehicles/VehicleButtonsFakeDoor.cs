namespace Corvane.Screens;

/// <summary>The button of a vehicle that cannot be built yet. It never charges.</summary>
public sealed class VehicleButtonsFakeDoor(VehicleData vehicleData, RuntimePlayerStatsScriptable playerStats)
    : GameComponent
{
    public required UIDoTriggerPopupPageComponent triggerFakedoorPopup { get; init; }
    public required Action campaignPageTrigger { get; init; }

    public void ClickSelectVehicle()
    {
        if (!playerStats.Data.CanAfford(vehicleData.vehicleBalance))
        {
            campaignPageTrigger();
            return;
        }

        triggerFakedoorPopup.TriggereUiPopupPageEvent();
        Dispatch(new OnFakeDoorVehicle(vehicleData.id));
    }
}
