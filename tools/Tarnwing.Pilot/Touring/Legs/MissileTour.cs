namespace Tarnwing.Piloting;

/// <summary>The missile minigame, won and lost, with every popup of a stage.</summary>
public sealed class MissileTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(Saves.Midgame + (save =>
        {
            save.removeAdsActive = true;
            save.runtimeMinigameDatabaseData.missilePlayerData = new() { currentStage = 2 };
        }));
        game.OpenMinigame(GameMode.MISSILE_MINIGAME);
        tour.Shoot(PopupIds.FirstTimeMinigame);

        game.Click("take_off");
        var autopilot = new MissileAutopilot();
        var missiles = SceneManager.AllComponents<MissileSpawner>().Single().missiles;
        var blasts = game.Record<OnMissileDestroyed>();
        game.Fly(autopilot, until: () =>
        {
            var isSpectacular = blasts.Any(blast => IsInView(blast.missileDestroyed))
                && missiles.InPlay.Count(IsInView) >= 2;
            blasts.Clear();
            return isSpectacular;
        });
        game.Wait(0.15);
        tour.Shoot(Constants.SCENE_MISSILE_MINI_GAME);

        game.Release().Click("pause").Wait(0.3);
        tour.Shoot(PopupIds.MinigamePause);

        game.Click("resume").Fly(autopilot, until: () => Sight.Shows(WaveCompleteEffect.ANIMATION_NAME)).Wait(0.5);
        tour.Shoot("WaveComplete");

        game.Release().Fly(autopilot);
        tour.Shoot(PopupIds.StageVictory);

        game.Click("bonus_ad").WatchAd();
        tour.Shoot($"{PopupIds.StageVictory}_BONUS");

        game.Click("fly_on").Fly(autopilot: null).Wait(2);
        tour.Shoot(PopupIds.EmergencyRepair);

        game.Click("close");
        tour.Shoot(PopupIds.StageDefeat);
    }

    private static bool IsInView(SceneObject actor) =>
        Display.Bounds.Inset(Edges.Symmetric(50, 200))
            .Contains(Camera.Main!.WorldToCanvas(actor.Transform.Position).AsVector2());
}
