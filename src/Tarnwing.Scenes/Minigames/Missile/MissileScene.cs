/*
 * Builds the missile minigame: a plane, a camera that follows it, pooled missiles, their effects
 * and the HUD. One stick steers the plane and feeds its on-screen view. Objects under
 * screen.Actors stay inactive until the activator wakes them, while those under screen.Root do not
 * wait.
 */
namespace Tarnwing.Scenes;

/// <summary>The minigame in which the player outflies homing missiles over the sea.</summary>
public static class MissileScene
{
    /// <summary>
    /// Gives a view 22 units tall, so SpawnDistance, at 13, lies 2 units beyond its top and bottom
    /// edges.
    /// </summary>
    private const float HalfHeight = 11;

    /// <summary>Just out of sight, whichever way the plane is heading.</summary>
    private const float SpawnDistance = 13;

    public static IEnumerable<SceneObject> Build(GameContext game)
    {
        var screen = new MinigameScreen(game, GameMode.MISSILE_MINIGAME);
        var stage = new MissileStageController(screen.StageSetup, game.Settings.MissileParameters);
        var stick = new AnalogController(game.Settings.MissileParameters);
        var (hits, explosions, crashes) = (Blasts.Explosions(0.6f), Blasts.Explosions(1), Blasts.Explosions(1.9f));
        var smoke = MissileActors.Smoke();

        var plane = MissileActors.Plane(screen, stick, hits);
        var camera = new SceneObject("Camera").With(new Camera { OrthographicSize = HalfHeight }, new Follow(plane));
        // The factory runs for each new missile, but they all share one explosion effect and one
        // smoke.
        var missiles = new ObjectPool(() => MissileActors.Missile(plane, camera.Transform, explosions, smoke));
        var spawner = new MissileSpawner(game.Data, game.Settings.MissileParameters, game.Settings.MissileStats)
        {
            missiles = missiles,
            targetPlayer = plane.Get<Body2D>()!,
            spawnDistance = SpawnDistance,
            audioMissileLaunch = Sounds.MissileLaunch,
        };
        screen.Root.Holding(camera, Archipelago.Around(camera.Transform), hits, explosions, crashes);
        screen.Actors.With(stick, spawner, smoke).Holding(plane, missiles);

        var wash = new Widget { Alpha = 0 }.On(new Panel(Palette.Danger.Faded(0.35f)));
        screen.Hud.Holding(wash.With(new HitFlash(wash, crashes, plane.Transform)), StickView.Build(stick));
        var health = screen.AddWaveStatus(stage, goalIcon: "missile_icon", goalKey: "missile_minigame_goal");
        // The bar's parent exists only because AddWaveStatus has already put the bar in its pill,
        // so this must come after it.
        stage.healthBar = screen.Status.Attach(new HealthBar(health.Parent!, health));

        return screen.Finish(new MissileGameObjectActivator(game.Data.MinigameDatabase, screen.Actors), stage);
    }
}
