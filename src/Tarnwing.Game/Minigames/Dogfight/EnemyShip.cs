namespace Corvane.Minigames;

/// <summary>One enemy of the dogfight: it flies its pattern, fires downward, and is gone when shot down.</summary>
public sealed class EnemyShipController : GameComponent
{
    public required FlyingMovementComponent flyingMovementComponent { get; init; }

    public required DogfightShootingComponent shootingComponent { get; init; }

    public required DogfightHealthComponent healthComponent { get; init; }

    public Trail? trail { get; init; }

    public IMovementStrategy movementStrategy { get; set; } = new DownMovementStrategy();

    protected override void OnCreate()
    {
        // A ship in the pool hears these too, and has nothing to do.
        ListenUntilDestroyed<OnEndStage>(_ => ObjectPool.Return(Owner));
        ListenUntilDestroyed<OnMiniGamePlayerDied>(_ => ObjectPool.Return(Owner));
        healthComponent.OnHealthDepleated += () => Dispatch(new OnEnemyShipDestroyed(Owner));
    }

    protected override void OnEnable() => trail?.Clear();

    // All ships of a pattern keep step, paused or not.
    protected override void Update() =>
        flyingMovementComponent.MoveVector = movementStrategy.GetMoveDirection((float)Clock.RealTime);
}

/// <summary>Blows an enemy up when it rams the player's plane, and the plane with it.</summary>
public sealed class DogfightEnemyShipCollision(ObjectPool explosions) : FlyingObjectCollision(explosions)
{
    public IReadOnlyList<PlayAudioData> AudioEnemyShipExploded { get; init; } = [];

    protected override void HandleCollision(SceneObject other)
    {
        if (other.Tag != StageControllerBase.PLAYER_PLANE_TAG)
            return;

        base.HandleCollision(other);
        Dispatch(new DogfightTriggerDamage(0, lethalDamage: true, other));
        Dispatch(new OnEnemyShipDestroyed(Owner));
        if (AudioEnemyShipExploded.Count > 0)
            Dispatch(new TriggerAudio(Rng.Pick(AudioEnemyShipExploded)));
    }
}

/// <summary>A zone beyond the arena's edge: an enemy that reaches it is gone, and a shot is put away.</summary>
public sealed class DogfightDespawnBehaviour : GameComponent
{
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Tag == StageControllerBase.MINIGAME_ENEMY_TAG)
            Dispatch(new OnEnemyShipDestroyed(other));
        else if (other.Tag == DogfightStageController.MINIGAME_PROJECTILE_TAG)
            ObjectPool.Return(other);
    }
}
