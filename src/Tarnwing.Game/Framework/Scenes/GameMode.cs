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

/// <summary>The six scenes.</summary>
public static class SceneNames
{
    public const string Splash = "SplashScene";
    public const string Loading = "LoadingScene";
    public const string Game = "Game";
    public const string Missile = "MissileMinigame";
    public const string Dogfight = "DogfightMinigame";
    public const string Rings = "RingsMinigame";
}
