namespace Tarnwing.Tests.Game;

public sealed class GalleryTests
{
    [Fact]
    public void An_aircraft_that_costs_too_much_is_not_sold()
    {
        using var game = AtTheSecondAircraft(medals: 399).Click("locked/buy");

        Assert.False(game.Save.playerVehiclesStateDatas[1].isBought);
        Assert.True(game.Save.playerStatsData.AcAmount == new IdleNumber(399, 0));
    }

    [Fact]
    public void Leaving_during_the_unlocking_keeps_the_aircraft_and_frees_the_tabs()
    {
        using var game = AtTheSecondAircraft(medals: 400).Click("locked/buy").Escape().Wait(4);
        Assert.Null(game.OpenPopup);

        game.Click("tab_vehicles").Click("next").Click("select_vehicle");

        Assert.Equal(game.Save.playerVehiclesStateDatas[1].vehicleID, game.Save.currentActiveVehicle);
    }

    private static Pilot AtTheSecondAircraft(int medals) =>
        Pilot.Start(Saves.AfterTutorial + Saves.Medals(medals)).Click("tab_vehicles").Click("next").Wait(1.2);
}
