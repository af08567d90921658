namespace Corvane.Framework;

/// <summary>How far one start-up system has got.</summary>
public sealed class InitializedSystemData
{
    public bool hasDependency;
    public string dependencyText = "";
    public bool hasStartedInitialization;
    public bool hasCompletedInitialization;
    public bool hasSuccessfullyInitialized;
}

/// <summary>The status that a start-up system shares with its orchestrator.</summary>
public sealed class RuntimeSystemInitializedScriptable : RuntimeScriptable<InitializedSystemData>
{
    public void MarkStarted() => Data.hasStartedInitialization = true;

    public void Complete(bool successfully = true)
    {
        Data.hasCompletedInitialization = true;
        Data.hasSuccessfullyInitialized = successfully;
    }
}

/// <summary>A component that begins its work when its object is activated, and reports when it is done.</summary>
public interface IStartupSystem
{
    RuntimeSystemInitializedScriptable initializationState { get; }
}

/// <summary>The base of the start-up systems that need no other.</summary>
public abstract class StartupSystem : GameComponent, IStartupSystem
{
    public RuntimeSystemInitializedScriptable initializationState { get; init; } = new();
}
