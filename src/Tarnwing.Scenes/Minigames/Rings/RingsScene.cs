using ChaseCamera = Corvane.Minigames.Rings.CameraController;

namespace Tarnwing.Scenes;

/// <summary>The minigame in which the player flies through a chain of rings over open water among rocky islands.
/// </summary>
public static class RingsScene
{
    /// <summary>Where the plane starts, and whence the first ring of a stage is laid.</summary>
    private static readonly Vector3 Start = new(0, 22, 0);

    /// <summary>The corridor in which the rings lie, between the waves and the clouds.</summary>
    private static readonly (Vector3, Vector3) Course = (new(-70, 10, -100_000), new(70, 44, 100_000));

    public static IEnumerable<SceneObject> Build(GameContext game)
    {
        var screen = new MinigameScreen(game, GameMode.RINGS_MINIGAME);
        var (settings, data) = (game.Settings, game.Data);
        var stick = new AnalogControllerRings(settings.RingsParameters);
        var plane = RingsActors.Plane(screen, stick).At(Start.X, Start.Y, Start.Z);
        var model = plane.Children.Single(part => part.Name == RingsActors.ModelName);
        var stage = new RingsStageController(screen.StageSetup, settings.RingsParameters, settings.RingsStats, model);

        var rings = new ObjectPool(() => RingsActors.Ring(settings.RingsParameters, data.MinigameDatabase));
        var start = new SceneObject("Start").At(Start.X, Start.Y, Start.Z);
        var spawner = new RingsSpawner(settings.RingsParameters, data.MinigameDatabase)
        {
            possiblePositions = Course,
            ringPrefab = rings,
            lastObjectTransformReference = plane.Transform,
            initialPosition = start.Transform,
        };

        var camera = new SceneObject("Camera").With(
            new Camera { Setting = Seascape.Daylight, FieldOfView = 64 },
            new ChaseCamera(plane.Transform, plane.Children.Single(part => part.Name == RingsActors.MountName).Transform));
        screen.Root.Holding(camera, start);
        screen.Actors.With(stick, spawner, new RingMiniGameAudioPlayer(Sounds.RingPass, Sounds.Crash))
            .Holding(
                Seascape.Water(plane.Transform),
                Seascape.Islands(plane.Transform),
                RingsActors.Shadow(plane.Transform, data.PlayerVehicleState),
                RingsActors.PassSparkle(),
                RingsActors.CrashBlast(),
                plane,
                rings);

        RingsHud.AddTo(screen, plane.Transform, stick);
        return screen.Finish(new RingsGameObjectActivator(data.MinigameDatabase, screen.Actors), stage);
    }
}
