namespace Tarnwing.Piloting;

/// <summary>The dogfight in the thick of it, won, paused and lost, with every popup of a stage.</summary>
public sealed class DogfightTour : ITourLeg
{
    /// <summary>Fixes where the raiders come in, and so the picture, whatever the hangar drew before.</summary>
    private const int Seed = 3;

    public void Walk(Tour tour)
    {
        using var game = tour.Start(Saves.Midgame + (save =>
        {
            save.removeAdsActive = true;
            save.runtimeMinigameDatabaseData.dogfightPlayerData = new() { currentStage = 0, playCount = 0 };
        }));
        game.OpenMinigame(GameMode.DOGFIGHT_MINIGAME);
        tour.Shoot($"{PopupIds.FirstTimeMinigame}_DOGFIGHT");

        // The raiders weave by the run's clock, which has gone on for as long as the popup stood: in a new run they
        // come in as they always do. The popup has been seen, so the stage starts as it loads.
        game.Restart().DismissGreetings().OpenMinigame(GameMode.DOGFIGHT_MINIGAME);
        Rng.Reseed(Seed);
        var autopilot = new DogfightAutopilot();
        FlyIntoTheThickOfIt(game, autopilot);
        tour.Shoot(Constants.SCENE_DOGFIGHT_MINI_GAME);

        game.Release().Fly(autopilot);
        while (game.OpenPopup == PopupIds.EmergencyRepair)
            game.Click("revive_hc").Fly(autopilot);
        tour.Shoot($"{PopupIds.StageVictory}_DOGFIGHT");

        game.Click("bonus_ad").WatchAd();
        tour.Shoot($"{PopupIds.StageVictory}_BONUS_DOGFIGHT");

        game.Click("fly_on").PauseAfter(3);
        tour.Shoot($"{PopupIds.MinigamePause}_DOGFIGHT");

        game.Click("resume").Fly(autopilot: null);
        while (game.OpenPopup == PopupIds.StageVictory)
            game.Click("fly_on").Fly(autopilot: null);
        game.Wait(2);
        tour.Shoot($"{PopupIds.EmergencyRepair}_DOGFIGHT", game.RepairTimeLeft);

        game.Click("close");
        tour.Shoot($"{PopupIds.StageDefeat}_DOGFIGHT");
    }

    /// <summary>Flies on until a raider is shot down in view while more of them and their rounds are about.</summary>
    private static void FlyIntoTheThickOfIt(Pilot game, IAutopilot autopilot)
    {
        var ships = SceneManager.AllComponents<EnemyShipSpawner>().Single().enemyShipTemplate;
        var plane = SceneManager.AllComponents<DogfightPlayerController>().Single().Owner;
        var downed = game.Record<OnEnemyShipDestroyed>();
        game.FlyUntil(autopilot, IsBusy).Wait(0.12);
        game.StopRecording(downed);

        bool IsBusy()
        {
            var isKillInView = downed.Any(report => IsInView(report.enemyShipDestroyed));
            downed.Clear();
            var rounds = SceneManager.AllComponents<DogfightProjectileCollision>().Count(shot =>
                shot.TargetTag == StageControllerBase.PLAYER_PLANE_TAG && shot.Owner.Active && IsInView(shot.Owner));
            var isPlaneClear = Sight.IsInView(plane, Edges.Symmetric(70, 80));
            return isKillInView && isPlaneClear && ships.InPlay.Count(IsInView) >= 2 && rounds >= 1;
        }
    }

    /// <summary>Whether it is well inside the picture, below the HUD.</summary>
    private static bool IsInView(SceneObject actor) =>
        Sight.IsInView(actor, new Edges(Left: 40, Top: 130, Right: 40, Bottom: 150));
}
