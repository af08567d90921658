/*
 * Eases a bank value towards how sharply the plane is still turning, and scales the airframe's Y
 * by it.
 */
namespace Tarnwing.Scenes;

/// <summary>Narrows a plane's wings as it turns, as a bank looks from above.</summary>
public sealed class Banking(Body2D body, FlyingMovementComponent flight) : Component
{
    private const float Depth = 0.26f;
    private const float FullBankAngle = 45;
    private const float RollSpeed = 9;

    private float bank;

    protected override void LateUpdate()
    {
        // Without movement the last bank is simply kept.
        if (body.Velocity == Vector2.Zero)
            return;

        // A target 22.5 degrees away asks for half a bank, which narrows the wings to 0.87.
        var wanted = Math.Clamp(Angles.Delta(body.Rotation, flight.TargetAngle) / FullBankAngle, -1, 1);
        // The cap at 1 keeps a long frame from overshooting.
        bank = float.Lerp(bank, wanted, Math.Min(RollSpeed * Clock.DeltaTime, 1));
        Transform.LocalScale = new Vector3(1, 1 - Depth * Math.Abs(bank), 1);
    }
}
