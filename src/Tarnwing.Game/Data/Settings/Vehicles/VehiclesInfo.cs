namespace Corvane.Data;

/// <summary>A vehicle's fact sheet, in metric units. Its pictures are asset addresses.</summary>
public sealed class VehiclesInfo
{
    public string vehicleID = "";
    public string vehicleName = "";
    public string countryOfOriginFlag = "";
    public int maxSpeed;
    public int maxHeight;
    public int combatRange;
    public int maxTakeOfWeight;
    public float wingsSpam;
    public string firstFlight = "";
    public string planeSprite = "";
    public string lockedSprite = "";
}
