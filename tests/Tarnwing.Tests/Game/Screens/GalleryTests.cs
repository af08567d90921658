/*
 * Covers the aircraft gallery, where a second aircraft is bought with medals, and the gauge that
 * shows an aircraft's attributes. The purchases play in a running game one medal short of the
 * price or exactly at it, while the gauge is spawned alone in a sandbox.
 */
using Tarnwing.Scenes;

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
        // Escape comes while the unlocking still plays. The purchase must already stand by then,
        // and four seconds later no popup may be left over the tabs.
        using var game = AtTheSecondAircraft(medals: 400).Click("locked/buy").Escape().Wait(4);
        Assert.Null(game.OpenPopup);

        game.Click("tab_vehicles").Click("next").Click("select_vehicle");

        Assert.Equal(game.Save.playerVehiclesStateDatas[1].vehicleID, game.Save.currentActiveVehicle);
    }

    [Fact]
    public void A_gauge_with_nothing_to_average_rests_at_its_start()
    {
        using var run = new Sandbox();
        var (fill, pointer, marker) = (new Image(), new Widget(), new Widget());
        // An empty list leaves the average without a divisor, yet the gauge must come to rest at
        // the figures below.
        var meter = new RadialMeter(AttributesTypes.ATTACK, [])
        {
            radialFill = fill,
            pointer = pointer,
            maxMarker = marker,
            statsName = new Label(Styles.Caption),
        };
        run.Spawn(meter);

        meter.Initialize("aircraft-pipit-001", level: 3, animate: true, showMax: true, locked: false);
        run.Run(1);

        Assert.Equal((0.1f, -135f, -124f), (fill.FillAmount, pointer.Rotation, marker.Rotation));
    }

    private static Pilot AtTheSecondAircraft(int medals) =>
        Pilot.Start(Saves.AfterTutorial + Saves.Medals(medals)).Click("tab_vehicles").Click("next").Wait(1.2);
}
