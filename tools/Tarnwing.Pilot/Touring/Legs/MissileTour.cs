namespace Tarnwing.Piloting;

/// <summary>The missile minigame, won and lost, with every popup of a stage, and the hangar it leads back to.</summary>
public sealed class MissileTour : ITourLeg
{
    /// <summary>Fixes the missiles' lifetimes, and so the picture, whatever the hangar drew before.</summary>
    private const int Seed = 1;

    public void Walk(Tour tour)
    {
        using var game = tour.Start(Saves.Midgame + (save =>
        {
            save.removeAdsActive = true;
            save.runtimeMinigameDatabaseData.missilePlayerData = new() { currentStage = 2 };
        }));
        game.OpenMinigame(GameMode.MISSILE_MINIGAME);
        tour.Shoot(PopupIds.FirstTimeMinigame);

        Rng.Reseed(Seed);
        game.Click("take_off").PauseAfter(3);
        tour.Shoot(PopupIds.MinigamePause);

        FlyTheStage(tour, game.Click("resume"));

        game.Release().Fly(autopilot: null);
        while (game.OpenPopup == PopupIds.StageVictory)
            game.Click("fly_on").Fly(autopilot: null);
        game.Wait(2);
        tour.Shoot(PopupIds.EmergencyRepair, game.RepairTimeLeft);

        game.Click("close");
        tour.Shoot(PopupIds.StageDefeat);

        // The hangar after a trip to the minigame holds none of its scenery.
        game.Click("to_hangar").FinishLoading();
        tour.Shoot("BUILD_AFTER_MISSILE");
    }

    /// <summary>
    /// Wins the stage and flies on. The autopilot, which holds the plane and the missiles, ends with this method, so
    /// that nothing of the flight is left to the build page that the leg ends on.
    /// </summary>
    private static void FlyTheStage(Tour tour, Pilot game)
    {
        var autopilot = new MissileAutopilot();
        game.Fly(autopilot, until: () => Sight.Shows(WaveCompleteEffect.ANIMATION_NAME)).Wait(0.5);
        tour.Shoot(WaveCompleteEffect.ANIMATION_NAME);

        game.Release().Fly(autopilot);
        tour.Shoot(PopupIds.StageVictory);

        game.Click("bonus_ad").WatchAd();
        tour.Shoot($"{PopupIds.StageVictory}_BONUS");

        FlyIntoACloseShave(game, autopilot);
        tour.Shoot(Constants.SCENE_MISSILE_MINI_GAME);
    }

    /// <summary>Flies on until a missile blows up in view while two more are near.</summary>
    private static void FlyIntoACloseShave(Pilot game, IAutopilot autopilot)
    {
        var missiles = SceneManager.AllComponents<MissileSpawner>().Single().missiles;
        var blasts = game.Record<OnMissileDestroyed>();
        game.FlyUntil(autopilot, IsCloseShave).Wait(0.15);
        game.StopRecording(blasts);

        bool IsCloseShave()
        {
            var isBlastInView = blasts.Any(blast => IsInView(blast.missileDestroyed));
            blasts.Clear();
            return isBlastInView && missiles.InPlay.Count(IsInView) >= 2;
        }
    }

    private static bool IsInView(SceneObject actor) => Sight.IsInView(actor, Edges.Symmetric(50, 200));
}
