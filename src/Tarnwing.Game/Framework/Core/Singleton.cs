namespace Kez.Extensions;

/// <summary>A manager of which each run has one, alive across scene loads.</summary>
public abstract class Singleton<T> : GameComponent where T : Singleton<T>
{
    private static readonly Lock m_Lock = new();
    private static readonly RunLocal<bool> m_ShuttingDown = new(() => false);
    private static readonly RunLocal<T?> m_Instance = new(() => null);

    /// <summary>The live instance, found or made on first use; null once it has been destroyed.</summary>
    /// <remarks>A manager that needs collaborators can't be made here: it is null until its scene has loaded.</remarks>
    public static T? Instance => m_ShuttingDown.Value ? null : m_Instance.Value ?? FindOrCreate();

    protected virtual void DestroyIfDuplicate()
    {
        if (Instance is { } instance && instance != this)
            Owner.Destroy();
    }

    protected override void OnCreate() => DestroyIfDuplicate();

    protected override void OnDestroy()
    {
        if (m_Instance.Value == this)
            m_ShuttingDown.Value = true;
    }

    private static T? FindOrCreate()
    {
        lock (m_Lock)
        {
            m_Instance.Value = SceneManager.AllComponents<T>().FirstOrDefault() ?? Create();
        }

        if (m_Instance.Value is not { } instance)
            return null;

        instance.Owner.Name = $"{typeof(T).FullName} (Singleton)";
        SceneManager.KeepAcrossLoads(instance.Owner);
        return instance;
    }

    private static T? Create() =>
        typeof(T).IsDefined(typeof(System.Runtime.CompilerServices.RequiredMemberAttribute), inherit: false)
        || typeof(T).GetConstructor(Type.EmptyTypes) is null
            ? null
            : new SceneObject().Attach(Activator.CreateInstance<T>());
}
