namespace Tarnwing.Engine;

/// <summary>Keeps its object at an offset from another, without turning with it.</summary>
public sealed class Follow(SceneObject target, Vector3 offset = default) : Component
{
    protected internal override void LateUpdate() => Transform.Position = target.Transform.Position + offset;
}
