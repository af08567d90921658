namespace Tarnwing.Piloting;

/// <summary>Flies at the next ring, and climbs over the islands and away from the waves on the way.</summary>
/// <param name="reactionTime">Seconds between two looks at the course; a beginner takes about 0.4.</param>
/// <param name="gain">How hard it pulls for each degree that it is off: a beginner overdoes it.</param>
public sealed class RingsAutopilot(float reactionTime = 0.15f, float gain = 1 / 25f) : IAutopilot
{
    private const float Lookahead = 4;
    private const float SafeHeight = 9;
    private const float Clearance = 8;

    private readonly Flying3DObjectComponent flight = SceneManager.AllComponents<Flying3DObjectComponent>().Single();
    private readonly AnalogControllerRings stick = SceneManager.AllComponents<AnalogControllerRings>().Single();
    private readonly ObjectPool rings = SceneManager.AllComponents<RingsSpawner>().Single().ringPrefab;

    private double nextLook;
    private Vector2 deflection;

    /// <summary>Low on the screen, so that the stick stays clear of the plane.</summary>
    public Vector2 Grip => new(Display.Width / 2, Display.Height * 0.88f);

    public Vector2 Steer()
    {
        if (Clock.Time >= nextLook)
        {
            nextLook = Clock.Time + reactionTime;
            deflection = rings.InPlay.FirstOrDefault() is { } ring ? Toward(ring.Transform.Position) : Vector2.Zero;
        }

        return stick.analogCenterPosition + new Vector2(deflection.X, -deflection.Y) * stick.Radius * 0.95f;
    }

    private Vector2 Toward(Vector3 ring)
    {
        var plane = flight.Transform;
        var (here, heading) = (plane.Position, plane.Forward);
        var aim = ring - here;
        var wantedClimb = Pitch(aim);
        if (IslandAhead(aim.Length()) is { } top && here.Y < top + Clearance)
            wantedClimb = 35;

        // Never dive so steeply that the waves come up before the plane levels out.
        wantedClimb = Math.Max(wantedClimb, (SafeHeight - here.Y) * 2);
        var turn = Angles.Delta(Yaw(heading), Yaw(aim));
        var pull = new Vector2(turn, wantedClimb - Pitch(heading)) * gain;
        return pull.Length() > 1 ? Vector2.Normalize(pull) : pull;
    }

    private static float Yaw(Vector3 way) => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));

    private static float Pitch(Vector3 way) =>
        float.RadiansToDegrees(MathF.Atan2(way.Y, new Vector2(way.X, way.Z).Length()));

    /// <summary>The top of the highest island that the plane would fly into before the ring, if any.</summary>
    private float? IslandAhead(float ringDistance)
    {
        var reach = Math.Min(flight.ForwardSpeed * Lookahead, ringDistance);
        var (from, way) = (flight.Transform.Position, flight.Transform.Forward * reach);
        return SceneManager.ActiveScene.SelfAndDescendants()
            .Where(island => island.Tag == RingsStageController.COLLIDABLE_OBJECT_TAG && island.Get<Trigger>() is not null
                && island.Name != PlayerDeathCollision.WaterName && island.IsActiveInScene)
            .Where(island => DistanceToWay(island.Transform.Position, from, way) < island.Transform.LocalScale.X * 1.1f + 8)
            .Select(island => island.Transform.LocalScale.Y * 1.35f)
            .Cast<float?>()
            .Max();
    }

    private static float DistanceToWay(Vector3 point, Vector3 from, Vector3 way)
    {
        var flat = new Vector2(way.X, way.Z);
        var offset = new Vector2(point.X - from.X, point.Z - from.Z);
        var along = Math.Clamp(Vector2.Dot(offset, flat) / Math.Max(flat.LengthSquared(), 1e-4f), 0, 1);
        return Vector2.Distance(offset, flat * along);
    }
}
