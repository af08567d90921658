/*
 * Assembles the scene objects of the dogfight: the player's plane, the raiders, the shots of both
 * sides and the zones that clear away what leaves the arena. Each builder creates its components
 * first, hands the same instances to the controller that drives them, and then attaches them to
 * one object, so a component has to appear in both places. Raiders and shots are built by pool
 * factories, so whatever is wired here stays with an object through its later uses. Guns raise
 * Fired, which MuzzleFlashes turns into a glint; a raider's depleted health raises an event that
 * brings its explosion and sound.
 */
namespace Tarnwing.Scenes;

/// <summary>The plane, the raiders and their shots, as they are put together.</summary>
public static class DogfightActors
{
    /// <summary>
    /// Projectiles gives these names to the two pools, one for each side.
    /// </summary>
    public const string PlayersRounds = "PlayersRounds";
    public const string RaidersRounds = "RaidersRounds";

    /// <summary>
    /// The offsets of shadow, wingtips and muzzle are fractions of this width and follow it when it
    /// changes. The plane's trigger radius, 0.75, is a number of its own and does not.
    /// </summary>
    private const float PlaneWidth = 2.7f;
    /// <summary>
    /// A raider's trigger does scale with this width: 2.9 * 0.33 gives a radius of about 0.96.
    /// </summary>
    private const float EnemyWidth = 2.9f;

    /// <summary>Where the plane starts, as a share of the arena's half height below the middle.</summary>
    private const float StartingDepth = 0.55f;

    /// <summary>
    /// Each side's colour serves both its tracers and its muzzle flashes, so the two match.
    /// </summary>
    private static readonly Color Tracer = Color.Hex(0xffd23c);
    private static readonly Color EnemyTracer = Color.Hex(0xff3d6e);
    private static readonly Color Exhaust = Color.Hex(0xffb13d);

    public static SceneObject Plane(
        MinigameScreen screen, Camera camera, DogfightArenaBounds arena, ObjectPool projectiles)
    {
        // Movement and Sway read this one body, which must also be attached to the plane below.
        var body = new Body2D();
        var flight = new FlyingMovementComponent(body, MovementType.MoveVector);
        // There is no picture yet; the renderer goes to the player controller as planeImage, and
        // the shadow copies whatever sprite it holds each frame.
        var image = new SpriteRenderer(null, PlaneWidth) { SortingOrder = SkyOrder.Aircraft };
        var collider = new Trigger(new Ball(0.75f));
        var healing = Blasts.Healing();
        var guns = new DogfightShootingComponent(projectiles) { shootingSounds = Sounds.PlayerGuns };
        var flashes = MuzzleFlashes(guns, Tracer, PlaneWidth * 0.45f);
        var health = new DogfightHealthComponent { recoveryFeedback = healing, damageReceived = Sounds.PlayerHits };
        var player = new DogfightPlayerController(screen.Data.PlayerVehicleState, screen.Settings.DogfightStats)
        {
            analogController = new DogfightAnalogController(camera),
            flyingMovementComponent = flight,
            shootingComponent = guns,
            healthComponent = health,
            planeImage = image,
        };
        // Kept in a variable because the wingtips are used twice: as children of the airframe, and
        // as the particle systems that stop and restart with a pause.
        SceneObject[] wingtips = [Slipstream(PlaneWidth * 0.42f), Slipstream(-PlaneWidth * 0.42f)];
        // The image sits on a child because Sway rescales the object it is on. At full sideways
        // speed the airframe narrows to 0.7 across the wings, while the trigger on the plane's
        // root keeps its size.
        var airframe = new SceneObject("Airframe", [DropShadow.Of(image, PlaneWidth * 0.8f), .. wingtips])
            .With(image, new Sway(body, flight));

        // The start is worked out once, here, so the arena must already know its half height. With
        // a half height of 11 the plane starts at y = -6.05.
        return new SceneObject("Plane", airframe)
            .At(0, -arena.screenHalfHeight * StartingDepth, 0)
            .Tagged(StageControllerBase.PLAYER_PLANE_TAG)
            .With(
                body,
                flight,
                collider,
                healing,
                player.analogController,
                guns,
                health,
                player,
                new DogfightDamageFeedbackPlayer(image, collider),
                new DogfightPlayerPositionClamp(arena),
                flashes,
                new PausedWithMinigame([.. wingtips.Select(wingtip => wingtip.Get<ParticleSystem>()!)]));
    }

    public static SceneObject Enemy(DogfightArenaBounds arena, ObjectPool projectiles, ObjectPool explosions)
    {
        // As with the plane, one body is shared by the movement component and the object itself.
        var body = new Body2D();
        var flight = new FlyingMovementComponent(body, MovementType.MoveVector);
        // One step below the plane's order, so the player is drawn over a raider that crosses it.
        // EnemyLook fills in the sprite each frame from the ship's movement strategy, so a raider
        // reused with another strategy changes its look.
        var image = new SpriteRenderer(null, EnemyWidth) { SortingOrder = SkyOrder.Aircraft - 1 };
        var health = new DogfightHealthComponent { damageReceived = Sounds.EnemyHits };
        var trail = new Trail(Blasts.Glow, 0.35f)
        {
            Width = (0.5f, 0.15f),
            Tint = (Exhaust.Faded(0.8f), Palette.Danger.Faded(0)),
            Additive = true,
            SortingOrder = SkyOrder.Trails,
        };
        var guns = new DogfightShootingComponent(projectiles) { shootingSounds = Sounds.EnemyGuns };
        var ship = new EnemyShipController
        {
            flyingMovementComponent = flight,
            shootingComponent = guns,
            healthComponent = health,
            trail = trail,
        };

        // Local X runs from tail to nose, so the exhaust sits 2.9 * 0.42, about 1.22 units, behind
        // the centre. The object is kept in a variable because the handler below needs its
        // transform.
        var enemy = new SceneObject("Enemy",
                DropShadow.Of(image, EnemyWidth * 0.8f),
                new SceneObject("Exhaust").At(-EnemyWidth * 0.42f, 0, 0).With(trail))
            .Tagged(StageControllerBase.MINIGAME_ENEMY_TAG)
            .With(
                body,
                flight,
                image,
                new Trigger(new Ball(EnemyWidth * 0.33f)),
                guns,
                MuzzleFlashes(guns, EnemyTracer, EnemyWidth * 0.45f),
                health,
                ship,
                new EnemyLook(ship, image),
                new DogfightDamageFeedback(image) { damageColor = Color.Hex(0xff6a5a) },
                new DogfightEnemyShipPositionClamp(arena),
                new DogfightEnemyShipCollision(explosions) { AudioEnemyShipExploded = Sounds.EnemyExplosions });

        // Attached once, when the raider is built, rather than each time it is taken from the
        // pool, so reuse does not stack up handlers.
        health.OnHealthDepleated += () =>
        {
            // The position is read when the event fires, so the blast appears where the raider is
            // at that moment.
            explosions.Take(enemy.Transform.Position);
            EventManager.Send(new TriggerAudio(Rng.Pick(Sounds.EnemyExplosions)));
        };
        return enemy;
    }

    /// <summary>A pool of the shots of one side: the player's are thin gold tracers, the raiders' red rounds.</summary>
    /// <remarks>A volley's tracers leave gaps between them, through which a raider's round may slip.</remarks>
    public static ObjectPool Projectiles(ObjectPool sparks, bool isPlayers) => new ObjectPool(() => isPlayers
            ? Projectile(sparks, "shot_player", Tracer, length: 0.9f, radius: 0.1f)
            : Projectile(sparks, "shot_enemy", EnemyTracer, length: 1.15f, radius: 0.22f))
        .Named(isPlayers ? PlayersRounds : RaidersRounds);

    /// <summary>
    /// The length sizes only the picture and the radius only the trigger, so how a shot looks and
    /// how easily it hits can be tuned apart.
    /// </summary>
    private static SceneObject Projectile(ObjectPool sparks, string picture, Color glow, float length, float radius)
    {
        var body = new Body2D();
        var image = new SpriteRenderer(Sprite.At(picture), length) { SortingOrder = SkyOrder.Shots };
        // The controller below receives this same instance, so the two work on one collision
        // component.
        var collision = new DogfightProjectileCollision(sparks) { AudioProjectileExploded = Sounds.ShotHit };
        // Drawn one step under the shot, so the trail does not cover its picture.
        var tracer = new Trail(Blasts.Glow, 0.07f)
        {
            Width = (0.22f, 0.05f),
            Tint = (glow, glow.Faded(0)),
            Additive = true,
            SortingOrder = SkyOrder.Shots - 1,
        };

        return new SceneObject("Shot", new SceneObject("Tracer").With(tracer))
            .Tagged(DogfightStageController.MINIGAME_PROJECTILE_TAG)
            .With(
                body,
                new FlyingMovementComponent(body, MovementType.MoveVector),
                image,
                new Trigger(new Ball(radius)),
                collision,
                new DogfightProjectileController(collision));
    }

    /// <summary>The zones beyond the top and the bottom of the arena, where what flies out is put away.</summary>
    public static SceneObject Edges(DogfightArenaBounds arena)
    {
        // Four half widths make each zone twice as wide as the view, which also catches what
        // leaves near a corner.
        var (width, depth) = (arena.screenHalfWidth * 4, 4f);
        // The centre lies a full depth past the edge, so the zone stays out of view: with a half
        // height of 11 the centres are at y = 15 and y = -15.
        var beyond = arena.screenHalfHeight + depth;
        return new SceneObject("Edges",
            new SceneObject("Top").At(0, beyond, 0).With(Zone()),
            new SceneObject("Bottom").At(0, -beyond, 0).With(Zone()));

        // A local function rather than a shared array, because each zone needs component instances
        // of its own.
        Component[] Zone() => [new Trigger(new Box(width, depth)), new DogfightDespawnBehaviour()];
    }

    /// <summary>A glint at the nose for every shot that leaves it.</summary>
    private static ParticleSystem MuzzleFlashes(DogfightShootingComponent guns, Color glow, float reach)
    {
        // One particle per burst; the handler below places each burst itself.
        var flashes = new ParticleSystem(new Emitter(Blasts.Glow)
        {
            Burst = 1,
            Lifetime = (0.07f, 0.09f),
            Size = (0.9f, 0.4f),
            Tint = (glow.Lighter(0.5f), glow.Faded(0)),
            Additive = true,
        })
        { SortingOrder = SkyOrder.Blasts };
        guns.Fired += muzzle =>
        {
            // Z is the quaternion's component, whose sign tells a nose turned up from one turned
            // down: a quarter turn up gives about 0.71, a quarter turn down about -0.71. The glint
            // thus moves 1.215 units up for the plane and 1.305 down for a raider.
            var ahead = guns.Transform.Rotation.Z > 0 ? reach : -reach;
            flashes.BurstAt(muzzle + new Vector3(0, ahead, 0));
        };
        return flashes;
    }

    /// <summary>The two white streams that the wingtips leave in the air, blown back down the screen.</summary>
    private static SceneObject Slipstream(float side) => new SceneObject("Wingtip").At(-0.3f, side, 0).With(
        new ParticleSystem(new Emitter(Blasts.Glow)
        {
            Rate = 45,
            Lifetime = (0.45f, 0.55f),
            Drift = new Vector3(-Farmland.Airspeed * 1.6f, 0, 0),
            Size = (0.14f, 0.3f),
            Tint = (Color.White.Faded(0.55f), Color.White.Faded(0)),
        })
        { PlaysOnEnable = true, SortingOrder = SkyOrder.Trails });
}
