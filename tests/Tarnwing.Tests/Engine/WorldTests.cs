/*
 * Checks objects in the world: triggers and bodies, pooling, cameras, particles, and whether a
 * world at rest stops asking for frames. Each test case gets its own instance, and so its own
 * Sandbox and root object, to which most tests add what they need. Contacts components record the
 * triggers that were met. Tests of stillness let the world settle, call Display.TakeChange to
 * clear what is pending, run on, and then ask again whether anything changed.
 */
namespace Tarnwing.Tests.Engine;

public sealed class WorldTests : IDisposable
{
    private readonly Sandbox run = new();
    private readonly SceneObject root;

    /// <summary>
    /// The spawned component serves to get an object that is already in the scene. It has no
    /// trigger beside it, so the root meets nothing itself.
    /// </summary>
    public WorldTests() => root = run.Spawn(new Contacts()).Owner;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The heights lie on both sides of each edge. The ball's radius of 1 and the shot's 0.05 add
    /// up to 1.05, so 0.1 hits and 1.2 misses. The wall is 2 high around its centre and thus
    /// reaches up to 1, so 0.9 hits.
    /// </summary>
    [Theory]
    [InlineData("ball", 0.1f, 1)]
    [InlineData("ball", 1.2f, 0)]
    [InlineData("wall", 0.9f, 1)]
    [InlineData("wall", 1.2f, 0)]
    [InlineData("island", 0.2f, 1)]
    [InlineData("island", 0.9f, 0)]
    public void A_shot_that_crosses_a_target_within_one_step_hits_it_once(string shape, float height, int hits)
    {
        var target = new Contacts();
        root.Add(new SceneObject().With(target, new Trigger(shape switch
        {
            "ball" => new Ball(1),
            "wall" => new Box(0.01f, 2),
            _ => new Hull(Assets.Acquire<Model>("rocky_island_1").Nodes[0].Mesh),
        })));
        var shot = root.Add(Shot().At(-25, height));
        // At 500 units a second the shot covers more than 8 units in a sixtieth of a second, far
        // more than any of these targets is thick. Testing only the places where it lands would
        // miss them, so the path between has to count.
        shot.Get<Body2D>()!.Velocity = new Vector2(500, 0);

        run.Run(0.5);

        Assert.Equal((hits, hits), (target.Met.Count, shot.Get<Contacts>()!.Met.Count));
    }

    [Fact]
    public void A_pooled_shot_is_spent_by_its_first_hit_and_touches_nothing_on_its_way_back_into_play()
    {
        var pool = root.Add(new ObjectPool(() => Shot(spentOnHit: true)));
        Contacts[] targets = [new(), new()];
        foreach (var target in targets)
            root.Add(new SceneObject().With(target, new Trigger(new Box(1, 1))));

        // The shot appears inside both targets at once. Its first contact returns it to the pool,
        // and the second target must then record nothing.
        var shot = pool.Take(Vector3.Zero);
        run.Run(0.1);
        // Getting the same object shows that the hit really gave it back.
        Assert.Same(shot, pool.Take(new Vector3(-9, 0, 0)));
        run.Run(0.1);
        pool.ReturnAll();
        // The shot goes from -9 to 9, with the targets in between. Placing it anew must not count
        // as a movement through them, or the first target would record a second hit.
        pool.Take(new Vector3(9, 0, 0));
        run.Run(0.1);

        Assert.Equal([1, 0], targets.Select(target => target.Met.Count));
        Assert.Equal(new Vector2(9, 0), shot.Get<Body2D>()!.Position);
    }

    [Fact]
    public void A_body_moves_evenly_in_every_frame_although_physics_steps_less_often()
    {
        var shot = root.Add(Shot());
        shot.Get<Body2D>()!.Velocity = new Vector2(60, 0);
        // The first frames are left out, so that the comparison starts once the motion is under
        // way.
        run.Step(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = shot.Transform.Position.X;
            run.Step();
            // A speed of 60 gives one unit in each frame of a sixtieth of a second, also in frames
            // without a physics step of their own.
            Assert.Equal(1, shot.Transform.Position.X - before, 0.001);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_point_is_drawn_where_the_camera_says_that_it_shows(float orthographicSize)
    {
        var camera = run.Spawn(new Camera
        {
            OrthographicSize = orthographicSize,
            Frame = new Rect(0, 68, 540, 440),
            Area = new Rect(0, 40, 540, 800),
        });
        camera.Owner.At(1, 2, -10).Transform.LocalEulerAngles = new Vector3(5, 10, 0);
        var point = new Vector3(6, 4, 2);

        var shown = camera.WorldToCanvas(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Clip space spans -1 to 1 with Y upwards, hence the division by W, the flipped Y and the
        // scaling by half the size of Area.
        var drawn = camera.Area.Center + new Vector2(clip.X, -clip.Y) / clip.W * camera.Area.Size / 2;

        // (270, 288) is the centre of Frame, not of Area: the view is centred on Frame while the
        // projection fills Area.
        Assert.True(shown is { X: > 270, Y: < 288, Z: > 0 });
        Assert.Equal(0, Vector2.Distance(shown.AsVector2(), drawn), 0.01);
        // The depth in shown.Z is what lets a flat canvas point lead back to a single place in the
        // world.
        Assert.Equal(0, Vector3.Distance(point, camera.CanvasToWorld(drawn, shown.Z)), 0.001);
    }

    [Fact]
    public void An_explosion_returns_to_its_pool_and_a_trail_fades_until_no_frame_is_needed()
    {
        var glow = Sprite.At("particle_glow");
        var explosions = root.Add(new ObjectPool(() => new SceneObject().With(
            new ParticleSystem(new Emitter(glow) { Burst = 5 }) { PlaysOnEnable = true, ReturnsToPool = true })));
        var body = root.Add(Shot().With(new Trail(glow, 0.5f))).Get<Body2D>()!;
        explosions.Take(Vector3.Zero);
        body.Velocity = Vector2.One;
        run.Run(0.9);
        Assert.Single(explosions.InPlay);

        body.Velocity = Vector2.Zero;
        // By now the body has rested for longer than the trail's 0.5 seconds, so the trail has to
        // be gone as well.
        run.Run(0.7);
        Display.TakeChange();
        run.Step(5);

        Assert.Empty(explosions.InPlay);
        Assert.False(Display.TakeChange());
    }

    [Theory]
    [InlineData("its own place")]
    [InlineData("its parent's turn")]
    [InlineData("another parent")]
    [InlineData("its object activated")]
    public void A_still_world_notices_the_first_thing_that_moves(string move)
    {
        var (holder, elsewhere) = (root.Add(new SceneObject()), root.Add(new SceneObject().At(5, 0)));
        var dot = holder.Add(new SceneObject().With(new SpriteRenderer(sprite: null, 1)).At(1, 0));
        if (move == "its object activated")
            dot.Active = false;
        // The world must be at rest first, so that the single step after the change has to notice
        // it by itself.
        run.Step(3);

        switch (move)
        {
            case "its own place":
                dot.Transform.LocalPosition = new Vector3(2, 0, 0);
                break;
            case "its parent's turn":
                holder.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
                break;
            case "another parent":
                elsewhere.Add(dot);
                break;
            default:
                dot.Active = true;
                break;
        }

        run.Step();
        Assert.Equal(dot.Transform.LocalToWorld, dot.Get<SpriteRenderer>()!.Placement);
    }

    [Fact]
    public void The_open_sea_stands_while_the_game_is_left_alone_and_its_waves_go_on_from_there()
    {
        var camera = run.Spawn(new Camera { Setting = new Setting { Backdrop = Backdrop.OpenSea } });
        run.Run(5);
        Assert.True(Input.IsUnattended);
        var waves = camera.WaveTime;

        // Clears the change left by earlier frames, so that the next answer covers only the two
        // seconds that follow.
        Display.TakeChange();
        run.Run(2);
        Assert.False(Display.TakeChange());
        Assert.Equal(waves, camera.WaveTime);

        Input.Push(new InputEvent.Move(new Vector2(200, 600)));
        run.Step();
        Assert.True(Display.TakeChange());
        // The waves go on by one frame from where they stopped. Had the idle time counted, they
        // would be two seconds further.
        Assert.Equal(waves + Sandbox.FrameTime, camera.WaveTime, 4);
    }

    /// <summary>A sparkle of a plane that heals behind a popup left alone is over at once, as a widget's tween would be.</summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void A_burst_thrown_while_the_game_is_left_alone_is_over_at_once(bool leftAlone, int thrown)
    {
        var sparkle = run.Spawn(new ParticleSystem(new Emitter(Sprite.At("particle_glow")) { Burst = 5, Lifetime = (1, 1) }));
        // Five seconds without input leave the game unattended, one second does not.
        run.Run(leftAlone ? 5 : 1);
        Assert.Equal(leftAlone, Input.IsUnattended);

        Display.TakeChange();
        sparkle.Play();
        run.Step();

        Assert.Equal(thrown, sparkle.ParticleCount);
        Assert.Equal(!leftAlone, Display.TakeChange());
    }

    /// <summary>As a camera that turns after its target does once it is there, a component writes back what it read.</summary>
    [Theory]
    [InlineData(12.5f, 181.3f, -7.1f)]
    [InlineData(-33.3f, 77.7f, 41.9f)]
    public void Angles_written_back_as_they_were_read_leave_the_world_at_rest(float x, float y, float z)
    {
        var seen = run.Spawn(new SpriteRenderer(Sprite.At("particle_glow"), 1), new AnglesWrittenBack());
        seen.Transform.LocalEulerAngles = new Vector3(x, y, z);
        run.Step();

        Display.TakeChange();
        // If the angles drifted a little on each way through, every frame would count as a
        // movement and ask to be drawn.
        run.Step(30);

        Assert.False(Display.TakeChange());
    }

    private sealed class AnglesWrittenBack : Component
    {
        protected override void LateUpdate() => Transform.LocalEulerAngles = Transform.LocalEulerAngles;
    }

    private static SceneObject Shot(bool spentOnHit = false) =>
        new SceneObject().With(new Body2D(), new Trigger(new Ball(0.05f)), new Contacts(spentOnHit));

    private sealed class Contacts(bool spentOnHit = false) : Component
    {
        public List<SceneObject> Met { get; } = [];

        /// <summary>
        /// Noting the contact comes before the return to the pool. Met is not emptied on reuse, so
        /// it counts over all the lives of a pooled shot.
        /// </summary>
        protected override void OnTriggerEnter(SceneObject other)
        {
            Met.Add(other);
            if (spentOnHit)
                ObjectPool.Return(Owner);
        }
    }
}
