namespace Tarnwing.Engine;

/// <summary>Reads a clip that is already decoded.</summary>
internal sealed class MemoryClipReader(Vector2[] frames) : ClipReader
{
    private bool wasRead;

    public override ReadOnlyMemory<Vector2> Read()
    {
        var unread = wasRead ? [] : frames;
        wasRead = true;
        return unread;
    }

    public override void Rewind() => wasRead = false;
}
