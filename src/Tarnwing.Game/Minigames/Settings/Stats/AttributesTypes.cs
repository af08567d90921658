namespace Corvane.Minigames;

/// <summary>The gauges that sum up a vehicle's stats.</summary>
public enum AttributesTypes
{
    SPEED = 0,
    DEFENSE = 1,
    ATTACK = 2,
}
