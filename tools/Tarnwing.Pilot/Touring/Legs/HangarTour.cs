namespace Tarnwing.Piloting;

/// <summary>Every aircraft as a blueprint, half built and complete, and a purchase seen from close by.</summary>
public sealed class HangarTour : ITourLeg
{
    private const int AircraftCount = 6;

    public void Walk(Tour tour)
    {
        for (var aircraft = 0; aircraft < AircraftCount; aircraft++)
        {
            foreach (var percent in new[] { 0, 40, 100 })
            {
                using var built = tour.Start(Saves.Building(aircraft, percent / 100f)).Wait(1);
                tour.Shoot($"{built.Save.currentActiveVehicle}-{percent}");
            }
        }

        // The second one's wings, and the first one's tail, of the same gold as the line on how much is built.
        var purchases = new[]
        {
            (Saves.Building(aircraft: 1, 0.4f), 2, "hangar-purchase"),
            (Saves.Building(aircraft: 0, 0.6f) + (save => save.playerTutorials.hasSeenMiniGameUnlockTutorial = true), 3,
                "hangar-purchase-gold"),
        };
        foreach (var (save, part, name) in purchases)
        {
            using var game = tour.Start(save);
            var bought = game.Game.Data.PlayerVehicleState.Data.partsStates[part];
            for (var level = 0; level < 3; level++)
            {
                game.Wait(0.4);
                bought.amountBought++;
                EventManager.Send(new OnPartBought(bought, isUnlocking: false));
            }

            game.Wait(0.3);
            tour.Shoot(name);
        }
    }
}
