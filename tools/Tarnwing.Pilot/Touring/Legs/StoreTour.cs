namespace Tarnwing.Piloting;

/// <summary>The store from its top to its end, and the gem store.</summary>
public sealed class StoreTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(Saves.Midgame);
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
}
