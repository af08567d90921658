namespace Corvane.Minigames;

/// <summary>A shot that hurts what carries its target's tag, and cancels a shot of the other side.</summary>
public sealed class DogfightProjectileCollision(ObjectPool explosions) : FlyingObjectCollision(explosions)
{
    public string TargetTag { get; set; } = "";

    public int Damage { get; set; }

    public required PlayAudioData AudioProjectileExploded { get; init; }

    public void Explode()
    {
        base.HandleCollision(Owner);
        ObjectPool.Return(Owner);
        Dispatch(new TriggerAudio(AudioProjectileExploded));
    }

    protected override void HandleCollision(SceneObject other)
    {
        if (other.Tag == TargetTag)
        {
            Explode();
            Dispatch(new DogfightTriggerDamage(Damage, lethalDamage: false, other));
        }
        else if (other.Tag == Owner.Tag && other.Get<DogfightProjectileCollision>()?.TargetTag != TargetTag)
        {
            // The other shot hears the same meeting, and goes its own way.
            Explode();
        }
    }
}

/// <summary>Takes a shot out of play when the stage is over, and lets it burst when a wave is.</summary>
public sealed class DogfightProjectileController(DogfightProjectileCollision collision) : GameComponent
{
    private const float SoonestBurst = 0.05f;
    private const float LatestBurst = 0.5f;

    protected override void OnCreate()
    {
        ListenUntilDestroyed<OnResetWave>(_ => BurstSoon());
        ListenUntilDestroyed<OnEndStage>(_ => ObjectPool.Return(Owner));
        ListenUntilDestroyed<OnMiniGamePlayerDied>(_ => ObjectPool.Return(Owner));
    }

    private void BurstSoon()
    {
        if (Owner.Active)
            After(Rng.Range(SoonestBurst, LatestBurst), collision.Explode);
    }
}
