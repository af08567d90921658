namespace Tarnwing.Scenes;

/// <summary>The open sea of the ring race: its light and haze, its surface, and rocky islands without end.</summary>
public static class Seascape
{
    /// <summary>Islands come round again every so many units, wherever the plane flies.</summary>
    private const float Period = 1200;

    public static readonly Setting Daylight = new()
    {
        Backdrop = Backdrop.OpenSea,
        Horizon = Color.Hex(0xcfe2ee),
        Sky = Color.Hex(0x4f93dc),
        Ground = Color.Hex(0x1d6b8c),
        KeyDirection = Vector3.Normalize(new Vector3(0.35f, 0.55f, 0.75f)),
        Key = Color.Hex(0xfff1d6),
        Fill = Color.Hex(0x5a7fa8),
        Rim = Color.Hex(0xbfd8f0),
        HazeDistance = 520,
    };

    /// <summary>Where each island lies in its tile, with its model and radius. None stands on the way out.</summary>
    private static readonly (float X, float Z, int Model, float Radius)[] Isles =
    [
        (-38, 330, 2, 26), (46, 610, 4, 30), (-20, 900, 1, 34), (30, 1110, 3, 24),
        (-150, 160, 3, 50), (170, 420, 1, 60), (-210, 640, 4, 44), (140, 820, 2, 52), (-120, 1050, 1, 40),
        (330, 60, 4, 70), (-360, 380, 2, 66), (420, 700, 3, 58), (-430, 930, 4, 72), (520, 1000, 1, 64),
        (-560, 150, 1, 56), (600, 300, 2, 48), (-560, 600, 3, 62),
    ];

    /// <summary>The sea's surface, for the plane to crash into. The backdrop draws it.</summary>
    public static SceneObject Water(Transform plane) =>
        new SceneObject(PlayerDeathCollision.WaterName).At(0, -1, 0)
            .Tagged(RingsStageController.COLLIDABLE_OBJECT_TAG)
            .With(new Trigger(new Box(4000, 2, 4000)), new WaterMovement(plane));

    public static SceneObject Islands(Transform plane) => new SceneObject("Islands").With(new Archipelago3D(plane));

    /// <summary>Loads the islands' models, and keeps each island in the tile around the plane.</summary>
    private sealed class Archipelago3D(Transform plane) : Component
    {
        private readonly List<(Transform Island, Vector2 Home, Trigger Hull)> islands = [];

        protected override void OnCreate()
        {
            var models = Enumerable.Range(1, 4)
                .Select(model => this.LoadAsset<Model>($"rocky_island_{model}", "Error on load island: "))
                .ToArray();
            foreach (var (x, z, index, radius) in Isles)
            {
                if (models[index - 1] is not { Nodes: [var node, ..] })
                    continue;

                var island = node.Instantiate().Tagged(RingsStageController.COLLIDABLE_OBJECT_TAG);
                var hull = island.Attach(new Trigger(new Hull(node.Mesh)));
                island.Transform.LocalScale = new Vector3(radius, radius * 0.85f, radius);
                island.Transform.LocalEulerAngles = new Vector3(0, (x * 7 + z) % 360, 0);
                islands.Add((Owner.Add(island).Transform, new Vector2(x, z), hull));
            }

            FixedUpdate();
        }

        protected override void FixedUpdate()
        {
            var eye = new Vector2(plane.Position.X, plane.Position.Z);
            foreach (var (island, home, hull) in islands)
            {
                var tile = Vector2.Round((eye - home) / Period) * Period;
                var place = new Vector3(home.X + tile.X, 0, home.Y + tile.Y);
                if (island.Position == place)
                    continue;

                island.Position = place;
                hull.SkipSweep();
            }
        }
    }
}
