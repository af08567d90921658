/*
 * Loads the picture only when the vehicle differs from the last one shown, but sets up the gauges
 * on every call, as the level may have changed.
 */
namespace Corvane.Minigames;

/// <summary>Shows a vehicle's picture and its gauges.</summary>
public sealed class VehicleSummary(Image vehicleSelected, IReadOnlyList<RadialMeter> allRadialMeters) : Component
{
    private const string ICON_FORMAT = "{0}_Icon";

    private string? shownID;

    public void Show(PlayerVehicleStateData vehicle)
    {
        if (shownID != vehicle.vehicleID)
        {
            // Remembered before loading, so a picture that fails to load is not requested again on
            // the next call.
            shownID = vehicle.vehicleID;
            vehicleSelected.Sprite =
                this.LoadAsset<Sprite>(string.Format(ICON_FORMAT, shownID), "Error on load vehicle icon: ");
        }

        var level = vehicle.GetCurrentLevel();
        foreach (var meter in allRadialMeters)
            meter.Initialize(vehicle.vehicleID, level, animate: true, showMax: false, locked: false);
    }
}
