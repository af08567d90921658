namespace Tarnwing.Engine;

/// <summary>Something that a camera can see. Disabling it hides it.</summary>
public abstract class Renderer : Component
{
    /// <summary>Where it stood at the end of the last frame.</summary>
    public Matrix4x4 Placement { get; private set => Repaint(ref field, value); }

    internal void NoteMovement() => Placement = Transform.LocalToWorld;

    protected override void OnEnable() => World.Add(this);

    protected override void OnDisable() => World.Remove(this);

    /// <summary>Stores a value that changes how it looks.</summary>
    protected void Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        if (IsLive)
            World.Invalidate();
    }
}
