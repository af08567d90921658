namespace Tarnwing.Engine;

/// <summary>Hands out a clip's frames in order, each a left (X) and a right (Y) sample.</summary>
internal abstract class ClipReader : IDisposable
{
    /// <summary>The next stretch of frames, valid until the next call; empty at the end.</summary>
    public abstract ReadOnlyMemory<Vector2> Read();

    public abstract void Rewind();

    public virtual void Dispose()
    {
    }
}
