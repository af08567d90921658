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

        using var game = tour.Start(Saves.Building(aircraft: 1, 0.4f));
        var wings = game.Game.Data.PlayerVehicleState.Data.partsStates[2];
        for (var level = 0; level < 3; level++)
        {
            game.Wait(0.4);
            wings.amountBought++;
            EventManager.Send(new OnPartBought(wings, isUnlocking: false));
        }

        game.Wait(0.3);
        tour.Shoot("hangar-purchase");
    }
}
