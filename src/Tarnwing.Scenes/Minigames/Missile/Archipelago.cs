/*
 * Lays out the sea, islands and clouds around the camera of the missile minigame. The sea is one
 * tiled sprite whose texture is scrolled by the camera's movement, while each island and cloud is
 * an object of its own, placed from a fixed table and steered by a Scenery component with a
 * period.
 */
namespace Tarnwing.Scenes;

/// <summary>The endless sea of the missile minigame, with its islands and clouds.</summary>
public static class Archipelago
{
    private const float SeaSide = 28;
    private const float TileSide = 14;
    /// <summary>
    /// Table positions stay within half a period of the origin: islands reach 21 of 24 units,
    /// clouds 18 of 21. Keep to that when adding one or shortening a period.
    /// </summary>
    private const float IslandPeriod = 48;
    private const float CloudPeriod = 42;

    private static readonly Vector2 Breeze = new(-0.08f, 0.03f);

    private static readonly (int Picture, float X, float Y, float Width)[] Islands =
    [
        (1, 3, 6, 9), (2, -5, -6, 7), (3, 13, -5, 8), (4, 20, 8, 6), (5, -14, 5, 8), (3, -6, 17, 7),
        (2, 10, 19, 8), (1, -19, -11, 10), (4, 3, -16, 6), (5, 18, -18, 9), (4, -20, 19, 6), (2, -9, -21, 5),
    ];

    private static readonly (int Picture, float X, float Y, float Width)[] Clouds =
    [
        (1, -4, 8, 8), (2, 6, -8, 7), (3, 15, 5, 9), (2, -15, -3, 8), (1, -6, -17, 9), (3, 5, 18, 7), (1, 18, -15, 7),
    ];

    public static SceneObject Around(Transform camera) => new SceneObject("Archipelago", Sea(camera))
        .Holding(Islands.Select(at => Island(camera, at)))
        .Holding(Clouds.Select(at => Cloud(camera, at)));

    private static SceneObject Sea(Transform camera)
    {
        // The tiling, 28 / 14, puts two tiles along each side.
        var water = new SpriteRenderer(Sprite.At("sea_tile"), SeaSide)
        {
            Tiling = new Vector2(SeaSide / TileSide),
            SortingOrder = SkyOrder.Ground,
        };
        // One tile per 14 units travelled matches the size at which a tile is drawn, so the water
        // seems to stay in place as the camera moves over it.
        return new SceneObject("Sea").With(water, new BGController(water, camera) { perUnitTileFactor = 1 / TileSide });
    }

    private static SceneObject Island(Transform camera, (int Picture, float X, float Y, float Width) at) =>
        new SceneObject("Island").With(
            new SpriteRenderer(Sprite.At($"island_{at.Picture}"), at.Width) { SortingOrder = SkyOrder.Islands },
            new Scenery(camera, new Vector2(at.X, at.Y), IslandPeriod));

    private static SceneObject Cloud(Transform camera, (int Picture, float X, float Y, float Width) at)
    {
        var cloud = new SpriteRenderer(Sprite.At($"cloud_{at.Picture}"), at.Width)
        {
            Tint = Color.White.Faded(0.86f),
            SortingOrder = SkyOrder.Clouds,
        };
        // Parallax and wind are set only for clouds, so they slide against the sea and islands
        // beneath them.
        var drift = new Scenery(camera, new Vector2(at.X, at.Y), CloudPeriod) { Parallax = 1.3f, Wind = Breeze };
        return new SceneObject("Cloud", DropShadow.Of(cloud, at.Width, strength: 0.18f)).With(cloud, drift);
    }
}
