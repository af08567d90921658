namespace Tarnwing.Scenes;

/// <summary>What outlives the scenes, and is handed to each as it is built.</summary>
public sealed class GameContext
{
    public RuntimeData Data { get; } = new();

    public GameSettings Settings => GameSettings.Current;

    public UIPagesTracker Tracker { get; } = new();

    public SaveGameController Save => field ??= new SaveGameController(Data, Settings.PriceCurves);
}
