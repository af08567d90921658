/*
 * Builds the dogfight from its parts and returns the finished scene objects. The order matters:
 * the camera is needed for the arena, the spark pool for the shot pools, and the shots for the
 * plane and raiders that fire them. Scenery, camera and blasts go under the root, while what takes
 * part in the fight goes under the actors, which the activator receives at the end.
 */
namespace Tarnwing.Scenes;

/// <summary>The minigame in which the player shoots down raiders over the farmland, flying up the screen.</summary>
public static class DogfightScene
{
    private const float HalfHeight = 11;

    public static IEnumerable<SceneObject> Build(GameContext game)
    {
        var screen = new MinigameScreen(game, GameMode.DOGFIGHT_MINIGAME);
        var stage = new DogfightStageController(screen.StageSetup, game.Settings.DogfightParameters);
        var camera = new Camera { OrthographicSize = HalfHeight };
        var arena = new DogfightArenaBounds(camera);
        // Sparks serve shots, explosions serve raiders and crashes serve the player's plane; by
        // scale they are about 1.2, 3.6 and 7.6 units across.
        var (sparks, explosions, crashes) = (Blasts.Explosions(0.3f), Blasts.Explosions(0.9f), Blasts.Explosions(1.9f));
        var (shots, enemyShots) = (DogfightActors.Projectiles(sparks, true), DogfightActors.Projectiles(sparks, false));

        var plane = DogfightActors.Plane(screen, camera, arena, shots);
        // The factory captures the raiders' shots and the explosions, so all raiders draw on the
        // same two pools.
        var ships = new ObjectPool(() => DogfightActors.Enemy(arena, enemyShots, explosions));
        var spawner = new EnemyShipSpawner(game.Data.MinigameDatabase, game.Settings.DogfightParameters, arena)
        {
            enemyShipTemplate = ships,
            targetPlayer = plane.Get<Body2D>()!,
            AudioShipSpawned = Sounds.EnemyArrives,
        };
        screen.Root.Holding(
            new SceneObject("Camera").With(camera, arena),
            Farmland.Below(camera.Transform),
            sparks,
            explosions,
            crashes);
        screen.Actors.With(spawner).Holding(plane, ships, shots, enemyShots, DogfightActors.Edges(arena));

        var wash = new Widget { Alpha = 0 }.On(new Panel(Palette.Danger.Faded(0.35f)));
        screen.Hud.Holding(
            wash.With(new HitFlash(wash, crashes, plane.Transform)),
            DogfightStickView.Build(plane, camera));
        var health = screen.AddWaveStatus(stage, goalIcon: "enemy_icon", goalKey: "dogfight_minigame_goal");
        // The bar and the stage must both be given the component that sits on the plane, so it is
        // looked up there.
        var healthComponent = plane.Get<DogfightHealthComponent>()!;
        healthComponent.healthBar = new DogfightHealthBar(health);
        stage.health = healthComponent;

        return screen.Finish(new DogfightGameObjectActivator(game.Data.MinigameDatabase, screen.Actors), stage);
    }
}
