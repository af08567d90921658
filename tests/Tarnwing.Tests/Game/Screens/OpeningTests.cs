namespace Tarnwing.Tests.Game;

public sealed class OpeningTests
{
    [Fact]
    public void A_newcomer_clicks_through_the_tutorial_to_a_level_up_and_a_second_aircraft()
    {
        using var game = Pilot.Start();
        for (var step = 0; step < 5; step++)
            game.Click("spotlight");

        // Hours of idling and the campaign's medals are handed over; everything else is done by pointer.
        game.Save.playerStatsData.scAmount = new IdleNumber(1, 12);
        game.Save.playerStatsData.AcAmount = new IdleNumber(400, 0);
        game.Save.playerTutorials.hasSeenMiniGameUnlockTutorial = true;
        game.Wait(1);
        if (game.CanClick("close"))
            game.Click("close");

        string[] buttons = ["fuselage/buy", "engine/buy", "wings/buy"];
        for (var purchase = 0; purchase < 30 && game.OpenPopup != PopupIds.LevelUp; purchase++)
            game.Click(buttons.First(game.CanClick));

        game.Click("level_up_close").Click("tab_vehicles").Click("next").Wait(1.2).Click("locked/buy").Wait(3.6);
        Assert.Equal(PopupIds.VehicleInfo, game.OpenPopup);
        game.Click("close").Click("select_vehicle").Click("fuselage/buy").Restart();

        var (first, second) = (game.Save.playerVehiclesStateDatas[0], game.Save.playerVehiclesStateDatas[1]);
        Assert.Equal(2, first.GetCurrentLevel());
        Assert.Equal(second.vehicleID, game.Save.currentActiveVehicle);
        Assert.True(second.partsStates[0].amountBought > 0);
        Assert.Equal(0, game.Save.playerStatsData.AcAmount.value);
    }

    /// <summary>
    /// The privacy popup waits over a loading screen, and the tutorial's hint bobs at the button to click: once the
    /// newcomer has left them alone for a few seconds, neither is drawn again but for the counters' once a second.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_screens_a_newcomer_sees_rest_when_left_alone(bool hasAgreed)
    {
        using var game = Pilot.Launch();
        game.RunUntil(() => Sight.Shows(PageIds.Policy));
        if (hasAgreed)
            game.FinishLoading().Reach("spotlight");
        game.Wait(5);

        Assert.InRange(game.CountFramesDrawn(600), 0, 11);
    }
}
