namespace Corvane.Minigames;

/// <summary>Steers a missile at the player, and takes it out of play when the stage is won or lost.</summary>
public sealed class MissileController(FlyingMovementComponent flyingMovementComponent, Transform playerTransform)
    : GameComponent
{
    protected override void OnEnable()
    {
        ListenWhileEnabled<OnEndStage>(_ => ObjectPool.Return(Owner));
        ListenWhileEnabled<OnMiniGamePlayerDied>(_ => ObjectPool.Return(Owner));
        Aim();
    }

    protected override void Update() => Aim();

    private void Aim() =>
        flyingMovementComponent.TargetAngle = Angles.Of((playerTransform.Position - Transform.Position).AsVector2());
}
