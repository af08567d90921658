/*
 * Assembles the 3D objects of the ring race, which RingsScene then places under the actors. The
 * plane nests its airframe in a model, beside a collider and a camera mount, so that moving the
 * model leaves those two alone. A ring derives its gate, hoop and clearance room from one radius.
 * The two bursts are tied to neither plane nor ring: each waits for its own event through
 * ActivateParticle.
 */
namespace Tarnwing.Scenes;

/// <summary>The plane, its shadow, the rings, and what bursts from them.</summary>
public static class RingsActors
{
    /// <summary>
    /// RingsScene finds the model and the mount with Single, so exactly one direct child of the
    /// plane may bear each name; none or two would throw.
    /// </summary>
    public const string ModelName = "Model";
    public const string MountName = "CameraMount";

    /// <summary>The simplified models are about four units across; in the air the plane is about three.</summary>
    private const float PlaneScale = 0.75f;

    /// <summary>
    /// Measured in the model's units, which PlaneScale does not touch, since the contrails hang
    /// from the model and not from the airframe.
    /// </summary>
    private const float WingTip = 1.45f;
    private const float RingModelRadius = 1.2f;

    private static readonly Vector3 CameraMount = new(0, 3, -12.5f);

    private static readonly Color Gold = Color.Hex(0xffd766);
    private static readonly Color RingGlow = Color.Hex(0x6a4a10);

    public static SceneObject Plane(MinigameScreen screen, AnalogControllerRings stick)
    {
        // This half turn and the model's own add up to 360 degrees, so the airframe faces as the
        // plane does. The contrails get only the model's turn: one at (1.45, 0.15, -0.4) ends up
        // at (-1.45, 0.15, 0.4) from the plane.
        var airframe = new SceneObject("Airframe").With(new ModelLoader(screen.Data.PlayerVehicleState));
        airframe.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        airframe.Transform.LocalScale = new Vector3(PlaneScale);

        // Turned about, so that the banking reads the same as in the minigame's rules.
        var model = new SceneObject(ModelName, airframe, Contrail(WingTip), Contrail(-WingTip))
            .With(new BlinkObject(airframe));
        model.Transform.LocalEulerAngles = new Vector3(0, 180, 0);

        // With a radius of 0.9 the ball leaves the wing tips, at 1.45, outside it.
        var collider = new SceneObject("Collider").With(new Trigger(new Ball(0.9f)), new PlayerDeathCollision(model));
        var flight = new Flying3DObjectComponent(stick, model.Transform, screen.Data, screen.Settings.RingsStats,
            screen.Settings.RingsParameters);
        var mount = new SceneObject(MountName).At(CameraMount.X, CameraMount.Y, CameraMount.Z);
        return new SceneObject("Plane", model, collider, mount).Tagged(RingsController.PLAYER_TAG).With(flight);
    }

    public static SceneObject Ring(SettingsRingsParametersScriptable rules, RuntimeMinigameDatabaseScriptable progress)
    {
        var radius = rules.Data.ringRadius;
        var gate = new Trigger(new Disc(radius));
        // The controller must get the same trigger that is attached to the ring below.
        var ring = new RingsController(rules, progress, gate);
        var look = new SceneObject("Hoop").With(new ModelView("race_ring", RingGlow));
        // Scales the hoop to match the gate: a radius of 6 gives 6 / 1.2 = 5.
        look.Transform.LocalScale = new Vector3(radius / RingModelRadius);
        // Reaches 1.5 units beyond the gate on every side, so a radius of 6 gives a ball of 7.5.
        var room = new SceneObject("Room").With(new Trigger(new Ball(radius + 1.5f)), new RingClearance(ring));
        return new SceneObject("Ring", look, room).With(gate, ring);
    }

    /// <summary>The plane's picture from above, dark on the water.</summary>
    public static SceneObject Shadow(Transform plane, RuntimePlayerVehicleStateScriptable vehicle)
    {
        // Has no sprite yet; PlaneShadowMoviment receives the renderer together with the vehicle's
        // state.
        var shade = new SpriteRenderer(null, 3.2f) { Tint = Color.Hex(0x06223a).Faded(0.42f) };
        return new SceneObject("Shadow").At(0, 0.2f, 0).With(shade, new PlaneShadowMoviment(plane, shade, vehicle));
    }

    public static SceneObject PassSparkle()
    {
        var sparkle = Sparkle();
        return new SceneObject("Sparkle").With(sparkle,
            new ActivateParticle(sparkle, ActivateParticle.EventToReact.PASS_ON_RING) { timeToDeactivateEffect = 0.1f });
    }

    public static SceneObject CrashBlast()
    {
        var blast = new ParticleSystem(Blasts.Explosion(3.2f));
        return new SceneObject("Crash").With(blast,
            new ActivateParticle(blast, ActivateParticle.EventToReact.PLAYER_OBJECTS_COLISION)
            {
                timeToDeactivateEffect = 0.1f,
            });
    }

    /// <summary>
    /// The single ring is gone after 0.35 seconds, while even the shortest-lived star lasts 0.45.
    /// </summary>
    private static ParticleSystem Sparkle() => new(
        new Emitter(Sprite.At("particle_star"))
        {
            Burst = 28,
            Lifetime = (0.45f, 0.9f),
            Speed = (5, 13),
            Radius = 4.5f,
            Drag = 2.5f,
            Spin = 200,
            Size = (1.3f, 0.2f),
            Tint = (Gold.Lighter(0.3f), Gold.Faded(0)),
        },
        new Emitter(Sprite.At("particle_ring"))
        {
            Burst = 1,
            Lifetime = (0.35f, 0.35f),
            Size = (6, 16),
            Tint = (Color.White.Faded(0.7f), Gold.Faded(0)),
            Additive = true,
        });

    private static SceneObject Contrail(float side) => new SceneObject("Wingtip").At(side, 0.15f, -0.4f).With(
        new Trail(Blasts.Glow, 0.6f)
        {
            Width = (0.12f, 0.28f),
            Tint = (Color.White.Faded(0.75f), Color.White.Faded(0)),
        });
}
