namespace Tarnwing.Piloting;

/// <summary>The dogfight, in the thick of it.</summary>
public sealed class DogfightTour : ITourLeg
{
    private const int Seed = 3;

    public void Walk(Tour tour)
    {
        using var game = tour.Start(Saves.Midgame + (save =>
        {
            save.removeAdsActive = true;
            save.runtimeMinigameDatabaseData.dogfightPlayerData = new() { currentStage = 1 };
        }));
        game.OpenMinigame(GameMode.DOGFIGHT_MINIGAME);
        tour.Shoot($"{PopupIds.FirstTimeMinigame}_DOGFIGHT");

        Rng.Reseed(Seed);
        var autopilot = new DogfightAutopilot();
        game.Click("take_off").Fly(autopilot, until: () => game.Stage.GetElapsedTime() > 12).Wait(0.1);
        tour.Shoot(Constants.SCENE_DOGFIGHT_MINI_GAME);

        game.Release().Fly(autopilot);
        tour.Shoot($"{PopupIds.StageVictory}_DOGFIGHT");
    }
}
