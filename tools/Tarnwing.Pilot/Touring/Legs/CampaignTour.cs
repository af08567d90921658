namespace Tarnwing.Piloting;

/// <summary>The campaign's unlock and its popup.</summary>
public sealed class CampaignTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(Saves.BeforeCampaign);
        game.Click("tab_campaign");
        tour.Shoot(PopupIds.CampaignLocked);

        game.Escape().Click("buy");
        tour.Shoot(PopupIds.CampaignTutorial);

        game.Click("campaign_spotlight").Wait(1);
        tour.Shoot(PageIds.Campaign);

        game.Click($"{PageIds.Campaign}/next").Wait(0.5);
        tour.Shoot($"{PageIds.Campaign}_DOGFIGHT");

        game.Click($"{PageIds.Campaign}/next").Wait(0.5);
        tour.Shoot($"{PageIds.Campaign}_RINGS");
    }
}
