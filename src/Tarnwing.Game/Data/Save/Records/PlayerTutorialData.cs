namespace Corvane.Data;

/// <summary>Which tutorials the player has met.</summary>
public sealed class PlayerTutorialData
{
    public bool hasStartedTutorials;
    public bool hasSeenMiniGameUnlockTutorial;
}
