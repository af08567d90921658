/*
 * Follows the campaign tab in one game from locked to unlocked, then pages through its minigames.
 * The locked popup is pictured twice, because what it shows depends on the parts required.
 */
namespace Tarnwing.Piloting;

/// <summary>The campaign's unlock and its popup.</summary>
public sealed class CampaignTour : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = tour.Start(Saves.BeforeCampaign);
        var unlock = game.Game.Settings.UnlockCampaign.Data;
        // Kept aside because the next line overwrites the requirement in the running game's
        // settings.
        var parts = unlock.piecesToBuyToUnLockCampaign;
        unlock.piecesToBuyToUnLockCampaign = [new() { pieceID = "aircraft-pipit-001_wings", buyAmount = 30 }];
        game.Click("tab_campaign");
        tour.Shoot(PopupIds.CampaignLocked + "-parts");

        // Put back before the tab is opened again, so that the second picture and the purchase go
        // by the game's own requirement.
        unlock.piecesToBuyToUnLockCampaign = parts;
        game.Escape().Click("tab_campaign");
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
