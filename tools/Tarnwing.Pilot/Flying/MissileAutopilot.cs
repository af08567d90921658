/*
 * Steer is asked for a pointer position each frame, but picks a new course only once per reaction
 * time and holds it in between. To pick, it scores each candidate turn with Clearance, which plays
 * plane and missiles forward as Flight values, so the real objects are only read.
 */
namespace Tarnwing.Piloting;

/// <summary>Dodges missiles: now and then it imagines a few courses, and takes the one that keeps most clear.</summary>
/// <param name="reactionTime">Seconds between two decisions; a beginner takes about 0.7.</param>
public sealed class MissileAutopilot(float reactionTime = 0.25f) : IAutopilot
{
    private const float Foresight = 1.3f;
    private const float TimeStep = 0.05f;
    private const float SafeDistance = 2.5f;

    /// <summary>Turns away from the present heading, the gentlest first.</summary>
    private static readonly float[] Turns = [0, 45, -45, 90, -90, 135, -135, 175, -175];

    private readonly SceneObject plane = SceneManager.AllComponents<PlayerController>().Single().Owner;
    private readonly AnalogController stick = SceneManager.AllComponents<AnalogController>().Single();
    private readonly ObjectPool missiles = SceneManager.AllComponents<MissileSpawner>().Single().missiles;

    private double nextDecision;
    private float course;

    public Vector2 Steer()
    {
        if (Clock.Time >= nextDecision)
        {
            nextDecision = Clock.Time + reactionTime;
            var heading = Flight.Of(plane).Heading;
            // MaxBy keeps the first of equal scores, so the order of Turns matters: with no
            // missile near, all score SafeDistance and the plane flies straight on.
            course = heading + Turns.MaxBy(turn => Clearance(heading + turn));
        }

        return stick.analogCenterPosition + Angles.Direction(-course) * stick.Radius * 0.9f;
    }

    private float Clearance(float wanted)
    {
        var me = Flight.Of(plane);
        var threats = missiles.InPlay.Select(Flight.Of).ToArray();
        // Starting here caps the score, so passing at 3 or at 10 counts the same and does not
        // justify a sharper turn.
        var clearance = SafeDistance;
        for (var time = 0f; time < Foresight; time += TimeStep)
        {
            me = me.Towards(wanted);
            // By reference, so that each missile's move carries into the next time step; the array
            // is new for each call, so courses do not affect one another.
            foreach (ref var threat in threats.AsSpan())
            {
                threat = threat.Towards(Angles.Of(me.Position - threat.Position));
                clearance = Math.Min(clearance, Vector2.Distance(me.Position, threat.Position));
            }
        }

        return clearance;
    }

    private readonly record struct Flight(Vector2 Position, float Heading, float Speed, float TurningSpeed)
    {
        public static Flight Of(SceneObject actor)
        {
            var (body, movement) = (actor.Get<Body2D>()!, actor.Get<FlyingMovementComponent>()!);
            return new Flight(body.Position, body.Rotation, movement.Velocity, movement.TurningSpeed);
        }

        public Flight Towards(float angle)
        {
            // The turn is limited per step: at a turning speed of 90, a heading shifts by at most
            // 4.5 each step, so sharp turns take time here too.
            var most = TurningSpeed * TimeStep;
            var heading = Heading + Math.Clamp(Angles.Delta(Heading, angle), -most, most);
            return this with { Heading = heading, Position = Position + Angles.Direction(heading) * Speed * TimeStep };
        }
    }
}
