namespace Tarnwing.Engine;

public enum LoadSceneMode
{
    Single,
    Additive,
}

/// <summary>Loads and unloads scenes by name.</summary>
public static class SceneManager
{
    private static readonly RunLocal<State> state = new(() => new State());

    /// <summary>Raised once a scene's objects have woken.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => state.Value.SceneLoaded += value;
        remove => state.Value.SceneLoaded -= value;
    }

    /// <summary>
    /// How many scenes have been unloaded by name, as a minigame's is when the player comes back to the hangar, for the
    /// host to give back what they held once it has drawn without them. A load that replaces them all, as the splash is
    /// replaced as the game starts, is not counted, so that it holds up no start.
    /// </summary>
    public static int ScenesUnloaded => state.Value.Unloaded;

    /// <summary>The scene that takes objects made at run time.</summary>
    public static Scene ActiveScene => state.Value.Active ?? state.Value.Kept;

    /// <summary>The loaded scenes, oldest first, after the one that holds the objects kept across loads.</summary>
    public static IEnumerable<Scene> Scenes => state.Value.Loaded.Prepend(state.Value.Kept);

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => state.Value.Builders[name] = build;

    /// <summary>The names of the scenes that can be loaded.</summary>
    public static IEnumerable<string> Registered => state.Value.Builders.Keys;

    public static Scene? Find(string name) => state.Value.Loaded.Find(scene => scene.Name == name);

    public static void Load(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var build = Builder(name);
        if (mode == LoadSceneMode.Single)
            UnloadNewestFirst();

        if (state.Value.BuiltAhead.Remove(name, out var built))
            build = () => built;
        var scene = new Scene(name).Holding(build());
        state.Value.Loaded.Add(scene);
        state.Value.Active ??= scene;
        scene.Open();
        state.Value.SceneLoaded?.Invoke(scene);
    }

    /// <summary>
    /// Builds a scene's objects now, asleep, for its next load to open: so that a scene that shows for a while can
    /// have the next one built in its time, and that load is quick.
    /// </summary>
    public static void BuildAhead(string name) => state.Value.BuiltAhead[name] = [.. Builder(name)()];

    public static SceneOperation LoadAsync(string name, LoadSceneMode mode) => new(() => Load(name, mode));

    public static SceneOperation UnloadAsync(string name) => new(() =>
    {
        Unload(Loaded(name));
        state.Value.Unloaded++;
    });

    public static void SetActiveScene(string name) => state.Value.Active = Loaded(name);

    /// <summary>Moves the object out of its scene, to live until the run ends.</summary>
    public static T KeepAcrossLoads<T>(T sceneObject) where T : SceneObject => state.Value.Kept.Add(sceneObject);

    /// <summary>Searches every loaded scene, inactive objects included. Too slow for every frame.</summary>
    public static IEnumerable<T> AllComponents<T>() => AllObjects().SelectMany(node => node.Components).OfType<T>();

    public static IEnumerable<SceneObject> AllObjects() => Scenes.SelectMany(scene => scene.SelfAndDescendants());

    internal static void UnloadAll()
    {
        UnloadNewestFirst();
        state.Value.Kept.Destroy();
    }

    private static Func<IEnumerable<SceneObject>> Builder(string name) =>
        state.Value.Builders.TryGetValue(name, out var build)
            ? build
            : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    private static Scene Loaded(string name) =>
        Find(name) ?? throw new ArgumentException($"The scene \"{name}\" is not loaded.", nameof(name));

    private static void UnloadNewestFirst()
    {
        while (state.Value.Loaded is [.., var newest])
            Unload(newest);
    }

    private static void Unload(Scene scene)
    {
        scene.Destroy();
        state.Value.Loaded.Remove(scene);
        if (state.Value.Active == scene)
            state.Value.Active = state.Value.Loaded.LastOrDefault();
    }

    private sealed class State
    {
        public Dictionary<string, Func<IEnumerable<SceneObject>>> Builders { get; } = [];
        public Dictionary<string, SceneObject[]> BuiltAhead { get; } = [];
        public List<Scene> Loaded { get; } = [];
        public Scene Kept { get; } = new Scene("KeptAcrossLoads").Open();
        public Scene? Active { get; set; }
        public int Unloaded { get; set; }
        public Action<Scene>? SceneLoaded { get; set; }
    }
}
