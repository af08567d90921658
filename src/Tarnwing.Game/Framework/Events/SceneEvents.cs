namespace Corvane.Events;

/// <summary>Shows or hides the loading overlay.</summary>
public sealed class TriggerLoadingScreen(bool doShow) : GameEvent
{
    public readonly bool doShow = doShow;
}

/// <summary>Loads a scene.</summary>
public sealed class TriggerLoadScene(string sceneName, LoadSceneMode loadSceneMode, bool isFirstLoad) : GameEvent
{
    public readonly string sceneName = sceneName;
    public readonly LoadSceneMode loadSceneMode = loadSceneMode;
    public readonly bool isFirstLoad = isFirstLoad;
}

/// <summary>A scene has finished loading.</summary>
public sealed class OnSceneLoaded(string sceneName, bool isFirstLoad) : GameEvent
{
    public readonly string sceneName = sceneName;
    public readonly bool isFirstLoad = isFirstLoad;
}

/// <summary>Unloads a scene.</summary>
public sealed class TriggerUnloadScene(string sceneName) : GameEvent
{
    public readonly string sceneName = sceneName;
}

/// <summary>A scene has finished unloading.</summary>
public sealed class OnSceneUnloaded(string sceneName) : GameEvent
{
    public readonly string sceneName = sceneName;
}

/// <summary>Switches between the hangar and a minigame.</summary>
public sealed class TriggerChangeGameMode(GameMode destination) : GameEvent
{
    public readonly GameMode targetMode = destination;
}

/// <summary>Every start-up system of the main scene has completed.</summary>
public sealed class OnEndLoadGameSystems : GameEvent;
