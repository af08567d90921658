namespace Corvane.Data;

/// <summary>The inline sprite index of each vehicle category.</summary>
public enum VehicleTypeIcon
{
    AIRCRAFT = 3,
    TANK = 3,
    WATERCRAFT = 3,
}
