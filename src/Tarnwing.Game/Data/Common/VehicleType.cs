/*
 * Numbers the vehicle categories from 1; LENGTH is one past the last.
 */
namespace Corvane.Data;

/// <summary>The vehicle categories.</summary>
public enum VehicleType
{
    NONE = 0,
    AIRCRAFT = 1,
    TANK = 2,
    WATERCRAFT = 3,
    LENGTH = 4,
}
