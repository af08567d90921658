/*
 * Checks when a purchase raises a vehicle's level and what the player is then shown. Tests put the
 * save just short of a level, or fill the parts by hand, then buy by click or by event and look at
 * the popup and the recorded OnLeveUp events.
 */
namespace Tarnwing.Tests.Game;

public sealed class LevelUpTests
{
    [Fact]
    public void A_new_level_is_announced_once_with_what_it_improves()
    {
        using var game = Pilot.Start(Saves.Midgame + Saves.OnePartFromLevel(3));
        var levels = game.Record<OnLeveUp>();
        var vehicle = game.Save.currentActiveVehicle;

        game.Click("fuselage/buy");

        // Tables in which level 3 improves nothing have no list in the popup, so they are filtered
        // out before the counts are compared in order.
        var improved = game.Game.Settings.MinigamePlayerStats.minigamePlayerStats
            .Select(table => table.GetVehicleStats(vehicle)!.GetImprovedStatus(3).Count).Where(count => count > 0);
        var lists = Sight.Find("improvements").Children.OfType<Grid>().Select(list => list.Children.Count);
        Assert.Equal(improved, lists);
        Assert.StartsWith("Missile Run Speed", Sight.TextOf("improvements"));

        // A further purchase within the same level must open nothing and add no second event.
        game.Click("level_up_close").Click("wings/buy");
        Assert.Null(game.OpenPopup);
        Assert.Equal([(vehicle, 3)], levels.Select(level => (level.vehicleID, level.vehicleLevel)));
    }

    [Fact]
    public void A_vehicle_chosen_after_a_better_one_still_levels_up()
    {
        using var game = Pilot.Start(Saves.Midgame + Saves.OnePartFromLevel(2) + (save =>
            save.currentActiveVehicle = save.playerVehiclesStateDatas[0].vehicleID));

        // The save starts on the first vehicle, so the better one has to be chosen before the
        // purchase that raises its level.
        game.Click("tab_vehicles").Click("next").Click("select_vehicle").Click("fuselage/buy");

        Assert.Equal(PopupIds.LevelUp, game.OpenPopup);
    }

    [Fact]
    public void A_purchase_that_crosses_several_levels_announces_the_last_and_counts_a_completed_vehicle()
    {
        using var game = Pilot.Start(Saves.Midgame);
        var (levels, properties) = (game.Record<OnLeveUp>(), game.Record<TriggerUserProperties>());
        var parts = game.Save.GetCurrentActivedVehicle()!.partsStates;
        // Filling every part first makes the single event below cross the remaining levels in one
        // go; only level 5 may be announced.
        parts.ForEach(part => part.amountBought = part.Balance.maxTimesThatCanBePurchased);

        EventManager.Send(new OnPartBought(parts[^1], isUnlocking: false));

        Assert.Equal(5, Assert.Single(levels).vehicleLevel);
        var completed = Assert.Single(properties, sent => sent.type == UserPropertiesTypes.CURRENT_COMPLETED_VEHICLES);
        Assert.Equal(2, completed.value);
    }

    [Fact]
    public void A_purchase_that_also_unlocks_the_campaign_shows_the_new_level_before_the_campaign()
    {
        using var game = Pilot.Start(Saves.AfterTutorial + Saves.OnePartFromLevel(2));
        var unlock = game.Game.Settings.UnlockCampaign.Data;
        (unlock.percentageFirstVehicleComplete, unlock.piecesToBuyToUnLockCampaign) = (0, null);

        game.Click("fuselage/buy");
        Assert.Equal(PopupIds.LevelUp, game.OpenPopup);

        game.Click("level_up_close").Settle();
        Assert.Equal(PopupIds.CampaignTutorial, game.OpenPopup);
    }
}
