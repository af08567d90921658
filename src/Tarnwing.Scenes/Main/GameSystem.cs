namespace Tarnwing.Scenes;

/// <summary>The main scene's start-up systems, in the order in which they run.</summary>
public enum GameSystem
{
    OfflineProduction,
    DailyReward,
    Tutorial,
}
