namespace Tarnwing.Piloting;

/// <summary>The store from its top to its end, the gem store, and the gem store of a minigame with the way back from
/// it.</summary>
public sealed class StoreTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        // The test pilot's crate stays locked until the engine has a level more.
        using (var game = tour.Start(Saves.Midgame + (save => save.GetVehicleStateDataById("aircraft-skerry-002")!
                   .GetPartStateByID("aircraft-skerry-002_engine")!.amountBought = 9)))
        {
            game.Click("tab_store");
            tour.Shoot(PageIds.Store);
            for (var page = 2; page <= 3; page++)
            {
                game.TurnWheel(new Vector2(270, 600), -6).Settle();
                tour.Shoot($"{PageIds.Store}_{page}");
            }

            game.Click("gems");
            tour.Shoot(PageIds.StoreBuyMore);
        }

        using var flying = tour.Start(Saves.Midgame + (save => save.playerStatsData.hcAmount = 0));
        flying.EnterMinigame(GameMode.MISSILE_MINIGAME).Fly(autopilot: null);
        var popup = flying.OpenPopup;
        flying.Click(popup == PopupIds.StageVictory ? "bonus_hc" : "revive_hc");
        tour.Shoot($"{Constants.SCENE_MISSILE_MINI_GAME}_{PageIds.StoreBuyMore}");

        flying.Click("close");
        tour.Shoot($"{Constants.SCENE_MISSILE_MINI_GAME}_{PageIds.StoreBuyMore}_{popup}");
    }
}
