/*
 * Assembles the player's plane and the homing missiles of the missile minigame. Both steer by
 * rotation, and each shares its body and flight component between the object and the controllers
 * that use them. Visual extras hang on child objects: the plane's airframe can narrow without
 * touching its trigger, and a missile carries its nozzle, shadow and edge warning along. Smoke is
 * the exception, since one system made by Smoke is passed to the missiles from outside.
 */
namespace Tarnwing.Scenes;

/// <summary>The plane and the missiles, as they are put together.</summary>
public static class MissileActors
{
    private const float PlaneWidth = 2.7f;
    private const float MissileLength = 1.45f;
    /// <summary>
    /// Half a length behind the centre, at x = -0.725, as the picture's nose points along local X.
    /// </summary>
    private const float Tail = -MissileLength / 2;

    /// <summary>How far from the middle of the view the warnings stand, clear of the HUD.</summary>
    private static readonly Vector2 WarningReach = new(5.5f, 7.2f);

    private static readonly Color Fire = Color.Hex(0xffb13d);

    public static SceneObject Plane(MinigameScreen screen, AnalogController stick, ObjectPool hits)
    {
        var body = new Body2D();
        var flight = new FlyingMovementComponent(body, MovementType.Rotation);
        var image = new SpriteRenderer(null, PlaneWidth) { SortingOrder = SkyOrder.Aircraft };
        var collider = new Trigger(new Ball(0.55f));
        // The same instance is attached to the plane and given to the feedback controller below.
        var healing = Blasts.Healing();
        var player = new PlayerController(screen.Data.PlayerVehicleState, screen.Settings.MissileStats)
        {
            analogController = stick,
            flyingMovementComponent = flight,
            planeImage = image,
        };
        // Banking scales the object it is on, so image, shadow and contrails narrow together while
        // the trigger on the root stays at radius 0.55.
        var airframe = new SceneObject("Airframe", DropShadow.Of(image, PlaneWidth * 0.8f), Contrail(1), Contrail(-1))
            .With(image, new Banking(body, flight));

        return new SceneObject("Plane", airframe).Tagged(StageControllerBase.PLAYER_PLANE_TAG).With(
            body,
            flight,
            collider,
            healing,
            player,
            new PlayerCollision(hits),
            new HealthFeedbackController(collider, healing, image));
    }

    /// <summary>
    /// The plane's transform is the missile's target and the camera's places its warning, so both
    /// must exist before a missile is built.
    /// </summary>
    public static SceneObject Missile(SceneObject plane, Transform camera, ObjectPool explosions, ParticleSystem smoke)
    {
        var body = new Body2D();
        var flight = new FlyingMovementComponent(body, MovementType.Rotation);
        var image = new SpriteRenderer(Sprite.At("missile"), MissileLength) { SortingOrder = SkyOrder.Shots };
        // Highest in the sky order, so the warning shows over aircraft and blasts.
        var sign = new SpriteRenderer(Sprite.At("warning"), 0.8f) { SortingOrder = SkyOrder.Warnings };

        // The warning must remain a direct child, because EdgeWarning takes its parent's position
        // as the thing to warn of.
        return new SceneObject("Missile",
                Nozzle(smoke),
                DropShadow.Of(image, MissileLength * 0.8f),
                new SceneObject("Warning").With(sign, new EdgeWarning(sign, camera, WarningReach)))
            .Tagged(StageControllerBase.MINIGAME_ENEMY_TAG)
            .With(
                body,
                flight,
                image,
                new Trigger(new Ball(0.28f)),
                new MissileController(flight, plane.Transform),
                new MissileLifetimeController(explosions),
                new MissileCollision(explosions) { audioMissileExplosion = Sounds.MissileExplosion });
    }

    /// <summary>The one system that holds the smoke of every missile.</summary>
    public static ParticleSystem Smoke() => new(
        new Emitter(Blasts.Smoke)
        {
            Burst = 1,
            Lifetime = (1.1f, 1.6f),
            Speed = (0, 0.2f),
            Spin = 50,
            Size = (0.36f, 1.05f),
            Tint = (Color.White.Faded(0.75f), Color.Hex(0xc9d3df).Faded(0)),
        })
    { SortingOrder = SkyOrder.Trails };

    /// <summary>
    /// Exhaust measures the way of the object it sits on, so putting it on the nozzle makes the
    /// puffs start at the tail. They belong to the shared smoke system and so stay in the air when
    /// the missile goes. The glow and trail are drawn one and two steps under the missile's
    /// picture.
    /// </summary>
    private static SceneObject Nozzle(ParticleSystem smoke) => new SceneObject("Nozzle").At(Tail, 0, 0).With(
        new Exhaust(smoke),
        new SpriteRenderer(Blasts.Glow, 1.1f, 0.8f) { Tint = Fire, Additive = true, SortingOrder = SkyOrder.Shots - 1 },
        new Trail(Blasts.Glow, 0.16f)
        {
            Width = (0.6f, 0.2f),
            Tint = (Fire.Lighter(0.3f), Palette.Danger.Faded(0)),
            SortingOrder = SkyOrder.Shots - 2,
        });

    /// <summary>
    /// The side is 1 or -1 and picks the wing: the trail starts 2.7 * 0.4 = 1.08 units from the
    /// middle.
    /// </summary>
    private static SceneObject Contrail(int side) => new SceneObject("Wingtip").At(0, side * PlaneWidth * 0.4f, 0).With(
        new Trail(Blasts.Glow, 0.7f)
        {
            Width = (0.16f, 0.3f),
            Tint = (Color.White.Faded(0.7f), Color.White.Faded(0)),
            SortingOrder = SkyOrder.Trails,
        });
}
