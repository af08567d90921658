namespace Corvane.Events;

/// <summary>Carries out the prestige reset.</summary>
public sealed class TriggerResetGame : GameEvent;

/// <summary>The prestige reset happened.</summary>
public sealed class OnResetGame : GameEvent
{
    public int currentResetCount;
    public float gainedPrestigeBase = 1;
    public float gainedPrestigeDiff;
    public float minigameGainedPrestigeBase = 1;
    public float minigameGainedPrestigeDiff;
    public int unlockedVehicleCount = 1;
}
