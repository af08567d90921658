namespace Tarnwing.Scenes;

/// <summary>The places that the loading scene offers to features. What is put here lives for the whole run.</summary>
public sealed class LoadingScreen(GameContext game)
{
    private readonly List<(LoadingStep Step, SystemAndStatusPair Pair)> systems = [];

    public GameContext Game => game;

    /// <summary>Awake from the first frame, before the save has been read.</summary>
    public SceneObject Root { get; } = new("Services");

    /// <summary>Above the loading overlay.</summary>
    public Canvas Notices { get; } = new(Depth.Notices);

    public void AddSystem(LoadingStep step, SystemAndStatusPair pair) => systems.Add((step, pair));

    /// <summary>The status of a system that has already been added.</summary>
    public RuntimeSystemInitializedScriptable StatusOf<T>() where T : Component, IStartupSystem =>
        systems.Single(system => system.Pair.system.Get<T>() is not null).Pair.status;

    public IEnumerable<SceneObject> Finish()
    {
        var groups = systems.OrderBy(system => system.Step).GroupBy(system => system.Step, system => system.Pair);
        var startUp = new SceneObject("Start-up", systems.Select(system => system.Pair.system))
            .With(new LoadingInitializationController([.. groups.Select(group => new InitializableSystemGroup([.. group]))]));
        return [Root, startUp, Notices];
    }
}
