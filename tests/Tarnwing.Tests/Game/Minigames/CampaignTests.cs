/*
 * Plays the campaign from the hangar as a player would: unlocking it, choosing a minigame and an
 * aircraft, flying, and coming back. A `Pilot` clicks widgets by name and can be chained, while
 * `Sight` reads the texts on the screen. Several tests change the save before the start or the
 * settings while the game runs, and these changes must come before the click or purchase that
 * makes the game look at them.
 */
using Tarnwing.Piloting;

namespace Tarnwing.Tests.Game;

public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_unlocks_the_campaign_wins_a_stage_and_comes_home_paid()
    {
        using var game = Pilot.Start(Saves.BeforeCampaign);
        Assert.Equal(PopupIds.CampaignLocked, game.Click("tab_campaign").OpenPopup);

        game.Escape().Click("buy").Escape().Click("campaign_spotlight");
        // While the unlock leads the player on, the other ways out of the campaign page are shut.
        Assert.False(game.CanClick("close") || game.CanClick("change_vehicle") || game.CanClick("tab_build"));

        var coins = game.Wallet.scAmount;
        game.Click("take_off").FinishLoading().Wait(5);
        Assert.Equal(PopupIds.FirstTimeMinigame, game.OpenPopup);
        // Five seconds have passed, so this shows that the stage waits for the introduction to be
        // closed.
        Assert.Empty(game.Missiles.InPlay);

        game.Click("take_off").Fly(new MissileAutopilot(reactionTime: 0.7f));
        Assert.Equal(PopupIds.StageVictory, game.OpenPopup);
        Assert.InRange(game.Stage.GetElapsedTime(), 30, 90);
        // The coins were counted before take-off, and the flight lasted at least 30 seconds, so
        // more than 30 seconds of earnings must have come in.
        Assert.True(game.Wallet.scAmount > coins + Calculator.GetSCGenerated(30));

        // The restart makes the checks below read what was saved, and the last take-off shows that
        // the introduction is not repeated.
        game.Click("bonus_ad").WatchAd().Escape().FinishLoading().Restart().Click("buy").Click("tab_campaign");
        Assert.Equal("200", game.Wallet.AcAmount.ToString());
        Assert.Equal(("2", "220"), (Sight.TextOf($"{PageIds.Campaign}/level"), Sight.TextOf("reward")));
        Assert.Null(game.Click("take_off").FinishLoading().OpenPopup);
    }

    [Theory]
    [InlineData(null, 0, true)]
    [InlineData("aircraft-pipit-001_wings", 1, true)]
    [InlineData("aircraft-pipit-001_wings", 999, false)]
    [InlineData("aircraft-skerry-002_wings", 0, false)]
    public void The_unlock_waits_for_the_parts_it_names(string? part, int levels, bool unlocks)
    {
        using var game = Pilot.Start(Saves.BeforeCampaign);
        game.Game.Settings.UnlockCampaign.Data.piecesToBuyToUnLockCampaign =
            part is null ? null : [new() { pieceID = part, buyAmount = levels }];
        var unlocked = game.Record<OnUnlockMinigame>();

        var fuselage = game.Save.playerVehiclesStateDatas[0].partsStates[0];
        EventManager.Send(new TriggerBuyPart(fuselage, 1));
        // The second purchase meets the same condition again, and the unlock must still be
        // announced once.
        EventManager.Send(new TriggerBuyPart(fuselage, 1));

        Assert.Equal(unlocks ? 1 : 0, unlocked.Count);
    }

    [Fact]
    public void The_locked_campaign_names_the_parts_it_still_waits_for()
    {
        using var game = Pilot.Start(Saves.BeforeCampaign);
        game.Click("tab_campaign");
        Assert.False(Sight.Shows("missing_parts"));

        // Set before the purchase below, which would otherwise unlock the campaign.
        game.Game.Settings.UnlockCampaign.Data.piecesToBuyToUnLockCampaign =
            [new() { pieceID = "aircraft-pipit-001_wings", buyAmount = 999 }];
        game.Escape().Click("buy").Click("tab_campaign");

        Assert.Equal(PopupIds.CampaignLocked, game.OpenPopup);
        Assert.Equal("Still to build: Wings x 999", Sight.TextOf("missing_parts"));
    }

    [Fact]
    public void The_back_key_comes_back_when_the_unlock_leads_into_a_minigame_played_before()
    {
        using var game = Pilot.Start(
            Saves.BeforeCampaign + (save => save.runtimeMinigameDatabaseData.missilePlayerData.playCount = 1));

        game.Click("buy").Click("campaign_spotlight").Click("take_off").FinishLoading().Escape().FinishLoading();

        Assert.True(game.IsInHangar);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_aircraft_chosen_for_the_campaign_leads_back_to_it_and_the_back_key_then_goes_home(bool afterADefeat)
    {
        // After a defeat the gallery opens straight over the hangar, and the campaign was never on the way back.
        using var game = afterADefeat
            ? Sorties.TakeOff().Die().Click("close").Click("change_vehicle").FinishLoading()
            : Pilot.Start(Saves.Midgame).Click("tab_campaign").Click("change_vehicle");
        Assert.Equal(PageIds.Vehicles, game.OpenPage);

        game.Click("select_vehicle");
        Assert.Equal(PageIds.Campaign, game.OpenPage);

        // The gallery must not come up again on the way back, whichever way it was reached.
        Assert.Equal(PageIds.Build, game.Escape().OpenPage);
        Assert.True(game.CanClick("tap"));
    }

    [Fact]
    public void The_carousel_wraps_follows_the_switches_and_keeps_its_place()
    {
        using var game = Sorties.TakeOff(save => save.runtimeMinigameDatabaseData.ringsPlayerData.currentLevel = 4);
        // With the dogfight off, three entries remain. Going back from Missile Run wraps round to
        // the teaser, then comes Ring Race, then Missile Run again.
        var switches = game.Game.Settings.MinigameMenu.Data.minigameStatus;
        (switches["dogfight_minigame"], switches["rings_minigame"], switches[MenuItem.TeaserKey]) = (false, true, true);

        game.Escape().FinishLoading().Click("tab_campaign").Click("back");
        Assert.Equal("Secret mission", Sight.TextOf("minigame"));
        Assert.False(game.CanClick("take_off"));

        game.Click("back").Click("close").Click("tab_campaign");
        // The page was closed and opened in between, so the place was kept. The level shown is one
        // more than the stored 4.
        Assert.Equal(("Ring Race", "5"), (Sight.TextOf("minigame"), Sight.TextOf($"{PageIds.Campaign}/level")));

        game.Click("back");
        Assert.Equal("Missile Run", Sight.TextOf("minigame"));
    }
}
