namespace Tarnwing.Piloting;

/// <summary>Flies the dogfight: now and then it weighs a row of places to be, clear of shots and raiders and under one.</summary>
/// <param name="reactionTime">Seconds between two decisions; a beginner takes about 0.6.</param>
public sealed class DogfightAutopilot(float reactionTime = 0.2f) : IAutopilot
{
    /// <summary>How far below the plane the pointer holds it still.</summary>
    private const float Lead = 1.5f;

    private const float Foresight = 1.6f;
    private const float PlaneReach = 1.25f;
    private const float RamReach = 2.4f;
    private const float Step = 0.5f;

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
        var height = -arena.screenHalfHeight * 0.55f;
        var shots = SceneManager.AllComponents<DogfightProjectileCollision>()
            .Where(shot => shot.Owner.IsActiveInScene && shot.TargetTag == StageControllerBase.PLAYER_PLANE_TAG)
            .Select(shot => (shot.Transform.Position.AsVector2(), shot.Owner.Get<Body2D>()!.Velocity))
            .ToArray();
        var raiders = ships.InPlay.Select(ship => (ship.Transform.Position.AsVector2(), ship.Get<Body2D>()!.Velocity))
            .ToArray();
        var prey = raiders.Where(raider => raider.Item1.Y > height + 1).OrderBy(raider => raider.Item1.Y)
            .Select(raider => raider.Item1.X).DefaultIfEmpty(0).First();

        var places = new List<Vector2>();
        for (var x = arena.LeftBoundPos + 1; x <= arena.RightBoundPos - 1; x += Step)
            places.Add(new Vector2(x, height));
        return places.MinBy(place => Danger(here, place, speed, shots, raiders) + Math.Abs(place.X - prey) * 0.4f);
    }

    // Each shot or raider that would be within reach of the plane on its way there, or once there, counts.
    private static float Danger(
        Vector2 here, Vector2 place, float speed, (Vector2 At, Vector2 Velocity)[] shots,
        (Vector2 At, Vector2 Velocity)[] raiders)
    {
        var danger = 0f;
        for (var time = 0f; time <= Foresight; time += 0.1f)
        {
            var way = place - here;
            var me = way.Length() <= speed * time ? place : here + Vector2.Normalize(way) * speed * time;
            foreach (var (at, velocity) in shots)
                danger += Vector2.Distance(me, at + velocity * time) < PlaneReach ? 10 / (1 + time) : 0;
            foreach (var (at, velocity) in raiders)
                danger += Vector2.Distance(me, at + velocity * time) < RamReach ? 30 / (1 + time) : 0;
        }

        return danger;
    }
}
