namespace Tarnwing.Piloting;

/// <summary>Flies the dogfight: now and then it weighs places to be, clear of shots and raiders, under one.</summary>
/// <param name="reactionTime">Seconds between two decisions; a beginner takes about 0.6.</param>
public sealed class DogfightAutopilot(float reactionTime = 0.2f) : IAutopilot
{
    /// <summary>How far below the plane the pointer holds it still.</summary>
    private const float Lead = 1.5f;

    private const float TimeStep = 0.1f;
    private const int Moments = 17;
    private const float PlaneReach = 1.25f;
    private const float RamReach = 2.4f;
    private const float Step = 0.5f;

    /// <summary>The heights at which it may fly, as shares of the arena's half height below the middle.</summary>
    private static readonly float[] Depths = [0.45f, 0.7f];

    private readonly SceneObject plane = SceneManager.AllComponents<DogfightPlayerController>().Single().Owner;
    private readonly DogfightArenaBounds arena = SceneManager.AllComponents<DogfightArenaBounds>().Single();
    private readonly ObjectPool ships = SceneManager.AllComponents<EnemyShipSpawner>().Single().enemyShipTemplate;

    private double nextDecision;
    private Vector2 goal;

    public Vector2 Grip => Pointer(plane.Transform.Position.AsVector2());

    public Vector2 Steer()
    {
        if (Clock.Time >= nextDecision)
        {
            nextDecision = Clock.Time + reactionTime;
            goal = Decide();
        }

        return Pointer(goal);
    }

    private static Vector2 Pointer(Vector2 place) =>
        Camera.Main!.WorldToCanvas(new Vector3(place.X, place.Y - Lead, 0)).AsVector2();

    private Vector2 Decide()
    {
        var here = plane.Transform.Position.AsVector2();
        var speed = plane.Get<FlyingMovementComponent>()!.Velocity;
        var shots = SceneManager.AllComponents<DogfightProjectileCollision>()
            .Where(shot => shot.Owner.IsActiveInScene && shot.TargetTag == StageControllerBase.PLAYER_PLANE_TAG)
            .Select(shot => Course(shot.Owner, _ => shot.Owner.Get<Body2D>()!.Velocity))
            .ToArray();
        var raiders = ships.InPlay.Select(Course).ToArray();
        var prey = ships.InPlay.Select(ship => ship.Transform.Position.AsVector2())
            .Where(ship => ship.Y > here.Y + 2).OrderBy(ship => ship.Y).Select(ship => ship.X)
            .DefaultIfEmpty(0).First();

        var places = new List<Vector2>();
        foreach (var depth in Depths)
        {
            for (var x = arena.LeftBoundPos + 1; x <= arena.RightBoundPos - 1; x += Step)
                places.Add(new Vector2(x, -arena.screenHalfHeight * depth));
        }

        return places.MinBy(place =>
            Danger(here, place, speed, shots, raiders)
            + Math.Abs(place.X - prey) * 1.0f
            + Math.Abs(place.Y - here.Y) * 0.1f);
    }

    /// <summary>Where a ship will be over the coming seconds, by its own pattern and held within the walls.</summary>
    private Vector2[] Course(SceneObject ship) =>
        Course(ship, time =>
            ship.Get<EnemyShipController>()!.movementStrategy.GetMoveDirection((float)Clock.RealTime + time)
            * ship.Get<FlyingMovementComponent>()!.Velocity);

    private Vector2[] Course(SceneObject actor, Func<float, Vector2> velocity)
    {
        var course = new Vector2[Moments];
        var at = actor.Transform.Position.AsVector2();
        for (var moment = 0; moment < Moments; moment++)
        {
            course[moment] = at;
            at += velocity(moment * TimeStep) * TimeStep;
            at.X = Math.Clamp(at.X, arena.LeftBoundPos, arena.RightBoundPos);
        }

        return course;
    }

    // Each shot or raider that would be within reach of the plane on its way there, or once there, counts.
    private static float Danger(Vector2 here, Vector2 place, float speed, Vector2[][] shots, Vector2[][] raiders)
    {
        var danger = 0f;
        for (var moment = 0; moment < Moments; moment++)
        {
            var (time, way) = (moment * TimeStep, place - here);
            var me = way.Length() <= speed * time ? place : here + Vector2.Normalize(way) * speed * time;
            foreach (var shot in shots)
                danger += Vector2.Distance(me, shot[moment]) < PlaneReach ? 10 / (1 + time) : 0;
            foreach (var raider in raiders)
                danger += Vector2.Distance(me, raider[moment]) < RamReach ? 40 / (1 + time) : 0;
        }

        return danger;
    }
}
