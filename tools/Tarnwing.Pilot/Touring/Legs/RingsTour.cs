namespace Tarnwing.Piloting;

/// <summary>The ring race, flown, won, lost and paused, with its own popups.</summary>
public sealed class RingsTour : ITourLeg
{
    /// <summary>Fixes the course, and so the picture, whatever the hangar drew before.</summary>
    private const int Seed = 3;

    public void Walk(Tour tour)
    {
        using var game = tour.Start(Saves.Midgame + (save =>
        {
            save.removeAdsActive = true;
            save.runtimeMinigameDatabaseData.ringsPlayerData = new() { currentLevel = 1 };
        }));
        game.OpenMinigame(GameMode.RINGS_MINIGAME);
        tour.Shoot($"{PopupIds.FirstTimeMinigame}_RINGS");

        Rng.Reseed(Seed);
        var autopilot = new RingsAutopilot();
        game.Click("take_off").Fly(autopilot, until: IsInMidAction);
        tour.Shoot(Constants.SCENE_RINGS_MINI_GAME);

        game.Fly(autopilot, until: () => Sight.Shows(EndLevelEffect.ANIMATION_NAME)).Wait(0.3);
        tour.Shoot(EndLevelEffect.ANIMATION_NAME);

        game.Release().Fly(autopilot);
        tour.Shoot($"{PopupIds.StageVictory}_RINGS");

        // A few rings flown first, so that the repair has medals at stake.
        var course = game.Save.runtimeMinigameDatabaseData.ringsPlayerData;
        game.Click("fly_on").Fly(autopilot, until: () => course.destroyedRings >= 3);
        game.Release().Fly(autopilot: null);
        game.Wait(1);
        tour.Shoot($"{PopupIds.EmergencyRepair}_RINGS", game.RepairTimeLeft);

        game.Click("close");
        tour.Shoot($"{PopupIds.StageDefeat}_RINGS");

        game.Click("retry").PauseAfter(3);
        tour.Shoot($"{PopupIds.MinigamePause}_RINGS");

        game.Click("resume").Fly(autopilot);
        game.Click("bonus_ad").WatchAd();
        tour.Shoot($"{PopupIds.StageVictory}_BONUS_RINGS");
    }

    /// <summary>
    /// The next ring close ahead and in sight, not yet filling the screen. The plane's shadow is not asked for: the
    /// chase camera looks ahead, over it.
    /// </summary>
    private static bool IsInMidAction()
    {
        var plane = SceneManager.AllComponents<Flying3DObjectComponent>().Single().Transform;
        var rings = SceneManager.AllComponents<RingsSpawner>().Single().ringPrefab;
        return rings.InPlay.Any(ring => Vector3.Distance(ring.Transform.Position, plane.Position) is > 30 and < 45
            && Sight.IsInView(ring, new Edges(60, 160, 60, 160)));
    }
}
