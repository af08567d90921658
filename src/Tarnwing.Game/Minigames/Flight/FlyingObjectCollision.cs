namespace Corvane.Minigames;

/// <summary>Sets off an explosion wherever its actor touches another.</summary>
public class FlyingObjectCollision(ObjectPool explosions) : GameComponent
{
    protected sealed override void OnTriggerEnter(SceneObject other) => HandleCollision(other);

    protected virtual void HandleCollision(SceneObject other) => explosions.Take(Transform.Position);
}
