namespace Tarnwing.Piloting;

/// <summary>The free gems, before and after a round is claimed, and the timed offers on the HUD and opened.</summary>
public sealed class OffersTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        // With the third aircraft bought, all three offers are live at once.
        using var game = tour.Start(Saves.Midgame + (save => save.playerVehiclesStateDatas[2].isBought = true));
        game.Click("free_packs");
        tour.Shoot(PopupIds.FreeHcPacks);
        game.Click("watch").WatchAd().Settle();
        tour.Shoot(PopupIds.FreeHcPacks + "_CLAIMED");
        game.Click("watch").WatchAd().Click("watch").WatchAd().Wait(1.5);
        tour.Shoot("FREE_HC_PACKS_COOLDOWN");
        game.Click("gems").Wait(1);
        tour.Shoot(PageIds.StoreBuyMore + "_FREE_COOLDOWN");
        game.Click("close").Click("tab_store").TurnWheel(new Vector2(270, 600), -4).Settle();
        tour.Shoot(PageIds.Store + "_FREE_COOLDOWN");
        game.Click("tab_build");

        game.MeetsOffers = true;
        game.RunUntil(() => game.OpenPopup == PopupIds.OfferBanner);
        game.Settle();
        tour.Shoot(PopupIds.OfferBanner);
        game.Escape().Settle();
        tour.Shoot("OFFER_ICONS");
    }
}
