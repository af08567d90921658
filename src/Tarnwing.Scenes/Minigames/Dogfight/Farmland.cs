namespace Tarnwing.Scenes;

/// <summary>The fields, woods and farms that the dogfight flies over, and the clouds between.</summary>
public static class Farmland
{
    /// <summary>Units a second at which the ground goes by under the plane.</summary>
    public const float Airspeed = 2.4f;

    private const float GroundSide = 26;
    private const float TileSide = 17;
    private const float CloudSpeed = Airspeed * 1.7f;

    /// <summary>The height of sky through which a cloud passes before it comes round again.</summary>
    private const float CloudPeriod = 40;

    private static readonly (int Picture, float X, float Y, float Width)[] Clouds =
        [(1, -4, 8, 7.5f), (2, 5, -6, 6.5f), (3, -3, -18, 8), (1, 4, 19, 6)];

    public static SceneObject Below(Transform camera)
    {
        var ground = new SpriteRenderer(Sprite.At("farmland_tile"), GroundSide)
        {
            Tiling = new Vector2(GroundSide / TileSide),
            SortingOrder = SkyOrder.Ground,
        };
        var scroll = new BGController(ground, camera) { autoScroll = true, perUnitTileFactor = Airspeed / TileSide };
        var clouds = Clouds.Select(Cloud).ToArray();

        return new SceneObject("Farmland", clouds)
            .With(ground, scroll, new PausedWithMinigame([scroll, .. clouds.Select(cloud => cloud.Get<Drift>()!)]));
    }

    private static SceneObject Cloud((int Picture, float X, float Y, float Width) at)
    {
        var cloud = new SpriteRenderer(Sprite.At($"cloud_{at.Picture}"), at.Width)
        {
            Tint = Color.White.Faded(0.82f),
            SortingOrder = SkyOrder.Clouds,
        };
        return new SceneObject("Cloud", DropShadow.Of(cloud, at.Width, strength: 0.16f))
            .At(at.X, at.Y, 0)
            .With(cloud, new Drift(CloudSpeed, CloudPeriod));
    }
}

/// <summary>Carries its object down the screen, and brings it round to the top again.</summary>
public sealed class Drift(float speed, float period) : Component
{
    protected override void LateUpdate()
    {
        var y = Transform.Position.Y - speed * Clock.DeltaTime;
        Transform.Position = Transform.Position with { Y = y + (y < -period / 2 ? period : 0) };
    }
}

/// <summary>Holds still what moves by itself while the minigame is paused, and lets its smoke die away.</summary>
public sealed class PausedWithMinigame(Component[] movers) : GameComponent
{
    protected override void OnCreate() => ListenUntilDestroyed<TriggerPauseMiniGame>(Follow);

    private void Follow(TriggerPauseMiniGame pause)
    {
        foreach (var mover in movers)
        {
            if (mover is not ParticleSystem smoke)
                mover.Enabled = !pause.doPause;
            else if (pause.doPause)
                smoke.Stop();
            else
                smoke.Play();
        }
    }
}

/// <summary>Narrows a plane's wings as it slides sideways, as a bank looks from above.</summary>
public sealed class Sway(Body2D body, FlyingMovementComponent flight) : Component
{
    private const float Depth = 0.3f;
    private const float RollSpeed = 8;

    private float bank;

    protected override void LateUpdate()
    {
        var wanted = flight.Velocity > 0 ? Math.Clamp(body.Velocity.X / flight.Velocity, -1, 1) : 0;
        bank = float.Lerp(bank, wanted, Math.Min(RollSpeed * Clock.DeltaTime, 1));
        Transform.LocalScale = new Vector3(1, 1 - Depth * Math.Abs(bank), 1);
    }
}

/// <summary>Dresses a raider by the way it flies: the heavy ones come straight, the light ones weave.</summary>
public sealed class EnemyLook(EnemyShipController ship, SpriteRenderer image) : Component
{
    private static readonly Sprite Big = Sprite.At("enemy_big");
    private static readonly Sprite Mid = Sprite.At("enemy_mid");
    private static readonly Sprite Small = Sprite.At("enemy_small");

    protected override void LateUpdate() => image.Sprite = ship.movementStrategy switch
    {
        DownMovementStrategy => Big,
        CircularMovementStrategy => Mid,
        _ => Small,
    };
}
