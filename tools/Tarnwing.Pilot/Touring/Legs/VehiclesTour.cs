/*
 * Goes from a level-up through the gallery to buying the next aircraft, all in one game whose save
 * is prepared for it. The waits pick the moment of each picture, so changing one can change what
 * is seen.
 */
namespace Tarnwing.Piloting;

/// <summary>A level-up, the gallery, the purchase of an aircraft, and the vehicles that cannot be built.</summary>
public sealed class VehiclesTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        // One part short of level 5, so that the single purchase below brings the level-up popup.
        using var game = tour.Start(Saves.Midgame + Saves.Medals(9500) + Saves.OnePartFromLevel(5));
        game.Click("fuselage/buy").Wait(0.5);
        tour.Shoot(PopupIds.LevelUp);
        game.Click("level_up_close").Click("tab_vehicles").Wait(1);
        tour.Shoot(PageIds.Vehicles);
        game.Click("info");
        tour.Shoot(PopupIds.VehicleInfo);

        game.Click("close").Click(PageIds.Tanks);
        tour.Shoot(PageIds.Tanks);
        game.Click("tank-badger-001/buy");
        tour.Shoot(PopupIds.Fakedoor);
        game.Click("fakedoor_close").Click(PageIds.Watercraft);
        tour.Shoot(PageIds.Watercraft);

        game.Click(PageIds.Vehicles).Click("next").Wait(1.2);
        tour.Shoot($"{PageIds.Vehicles}-locked");
        // Short enough to catch the unlocking still in progress; the 2.5 s after it let the new
        // aircraft's popup open.
        game.Click("locked/buy").Wait(1.1);
        tour.Shoot($"{PageIds.Vehicles}-unlocking");
        game.Wait(2.5);
        tour.Shoot($"{PopupIds.VehicleInfo}-new");
        game.Click("close").Wait(0.5);
        tour.Shoot($"{PageIds.Vehicles}-new");
    }
}
