namespace Corvane.Framework;

/// <summary>A holder of one record, shared by the components that use it.</summary>
public interface IRuntimeScriptable
{
    /// <summary>Replaces the record with a fresh one.</summary>
    void ResetScriptable();
}

/// <summary>The usual holder. Read <see cref="Data"/> each time: a load or a reset replaces it.</summary>
public abstract class RuntimeScriptable<T> : IRuntimeScriptable where T : new()
{
    public T Data { get; set; } = new();

    public void ResetScriptable() => Data = new T();
}
