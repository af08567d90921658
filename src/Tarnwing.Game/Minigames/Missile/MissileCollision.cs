namespace Corvane.Minigames;

/// <summary>Blows a missile up on whatever it touches, which hurts the player.</summary>
public sealed class MissileCollision(ObjectPool explosions) : FlyingObjectCollision(explosions)
{
    public required PlayAudioData audioMissileExplosion { get; init; }

    /// <summary>Set at each launch, as a missile from the pool may have flown in an earlier stage.</summary>
    public int damage { get; set; }

    protected override void HandleCollision(SceneObject other)
    {
        base.HandleCollision(other);
        Dispatch(new TriggerAudio(audioMissileExplosion));
        if (other.Tag == StageControllerBase.PLAYER_PLANE_TAG)
            Dispatch(new TriggerDamage(damage));
        Dispatch(new OnMissileDestroyed(Owner));
    }
}
