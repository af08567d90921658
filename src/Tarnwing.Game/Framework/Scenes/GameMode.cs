namespace Corvane.Framework;

/// <summary>What the player is playing.</summary>
public enum GameMode
{
    NONE = -1,
    IDLE_GAME,
    MISSILE_MINIGAME,
    DOGFIGHT_MINIGAME,
    RINGS_MINIGAME,
}
