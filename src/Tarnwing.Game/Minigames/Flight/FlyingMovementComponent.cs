namespace Corvane.Minigames;

/// <summary>How a flying actor picks its direction.</summary>
public enum MovementType
{
    /// <summary>Along its heading.</summary>
    Rotation = 0,

    /// <summary>Along its move vector, whatever its heading.</summary>
    MoveVector = 1,
}

/// <summary>Turns and moves an actor of the 2D minigames, and holds it still while the minigame is paused.</summary>
public sealed class FlyingMovementComponent(Body2D targetRigidBody, MovementType flyingMovementType) : GameComponent
{
    private bool stoppedFlying;

    /// <summary>Degrees a second.</summary>
    public float TurningSpeed { get; set; }

    public float Velocity { get; set; }

    /// <summary>A vector shorter than 1 also throttles.</summary>
    public Vector2 MoveVector { get; set; }

    /// <summary>The heading to turn towards, in degrees anticlockwise from +x.</summary>
    public float TargetAngle { get; set; }

    public void SetAnlge(float angle) => targetRigidBody.Rotation = angle;

    protected override void OnCreate() => ListenUntilDestroyed<TriggerPauseMiniGame>(FollowPause);

    protected override void FixedUpdate()
    {
        if (stoppedFlying)
            return;

        // The planes fly on without the player's touch, and a player who lets go to watch them has not left the game.
        Input.Watch();
        var step = Math.Max(TurningSpeed, 0) * Clock.DeltaTime;
        var turn = Math.Clamp(Angles.Delta(targetRigidBody.Rotation, TargetAngle), -step, step);
        targetRigidBody.Rotation = (targetRigidBody.Rotation + turn) % 360;
        targetRigidBody.Velocity = Velocity
            * (flyingMovementType == MovementType.Rotation ? Angles.Direction(targetRigidBody.Rotation) : MoveVector);
    }

    private void FollowPause(TriggerPauseMiniGame pause)
    {
        stoppedFlying = pause.doPause;
        if (stoppedFlying)
            targetRigidBody.Velocity = Vector2.Zero;
    }
}
