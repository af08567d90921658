namespace Corvane.Framework;

/// <summary>A start-up system's object, asleep until its turn, and its status.</summary>
public class SystemAndStatusPair(SceneObject system, RuntimeSystemInitializedScriptable status)
{
    public readonly SceneObject system = system;
    public readonly RuntimeSystemInitializedScriptable status = status;

    /// <summary>Puts a system, and any components that go with it, on an inactive object of their own.</summary>
    public static SystemAndStatusPair For<T>(T component, params Component[] companions)
        where T : Component, IStartupSystem =>
        new(new SceneObject(typeof(T).Name).Inactive().With([component, .. companions]), component.initializationState);

    /// <summary>The same system, as an entry of the main scene's list.</summary>
    public ResettableSystemAndStatusPair InSequence(bool resettable = false) => new(system, status, resettable);

    public void StartInitialization()
    {
        status.ResetScriptable();
        status.MarkStarted();
        system.Active = true;
    }
}

/// <summary>A system of the main scene, which may run again each time the game resumes.</summary>
public sealed class ResettableSystemAndStatusPair(
    SceneObject system, RuntimeSystemInitializedScriptable status, bool resettable) : SystemAndStatusPair(system, status)
{
    public readonly bool resettable = resettable;

    public void ResetInitialization()
    {
        status.ResetScriptable();
        system.Active = false;
    }
}
