namespace Tarnwing.Tests.Game;

public sealed class SaveStructureTests
{
    [Fact]
    public void A_new_game_owns_the_starter_and_has_a_linked_record_for_everything()
    {
        using var game = new SmallGame().Start();

        Assert.Equal(
            [("kite", true), ("hawk", false), ("owl", false)],
            game.Save.playerVehiclesStateDatas.Select(vehicle => (vehicle.vehicleID, vehicle.isBought)));
        Assert.Same(game.Save.GetCurrentActivedVehicle(), game.Current);
        Assert.Equal(game.Current.upgradesStates, game.Current.GetPartStateByID("kite_wing")!.upgradeList);
        Assert.Empty(game.Current.GetPartStateByID("kite_tail")!.upgradeList);
        Assert.Same(game.Upgrades.upgrades[0], Assert.Single(game.Save.globalUpgradesState).upgradeData);
    }

    [Fact]
    public void Levels_follow_position_and_are_capped_when_the_settings_change()
    {
        using var game = new SmallGame().Start();
        game.Current.partsStates[0].amountBought = 120;
        game.Current.partsStates[1].amountBought = 4;
        var kite = game.Vehicles.vehicles[0].Data;

        kite.partsVehicle.Insert(1, SmallGame.Part("kite_string"));
        kite.upgradesVehicle.RemoveAt(0);
        game.Restart();

        Assert.Equal(
            [("kite_wing", 10), ("kite_string", 4), ("kite_tail", 0)],
            game.Current.partsStates.Select(part => (part.elementID, part.amountBought)));
        Assert.Equal("kite_paint", Assert.Single(game.Current.upgradesStates).elementID);
    }

    [Theory]
    [InlineData("owl", true, "owl")]
    [InlineData(" ", true, "owl")]
    [InlineData("no such vehicle", true, "owl")]
    [InlineData("hawk", true, "owl")]
    [InlineData("retired", true, "owl")]
    [InlineData("retired", false, "kite")]
    [InlineData("", false, "kite")]
    public void The_current_vehicle_falls_back_to_the_first_bought_or_the_starter(
        string saved, bool ownsOwl, string expected)
    {
        using var game = new SmallGame().StartFrom(SaveJson.Write(new()
        {
            currentActiveVehicle = saved,
            playerVehiclesStateDatas =
            [
                new() { vehicleID = "retired", isBought = true },
                new() { vehicleID = "owl", isBought = ownsOwl },
            ],
        }));

        Assert.Equal((expected, true), (game.Save.currentActiveVehicle, game.Current.isBought));
        Assert.Same(game.Save.GetVehicleStateDataById(expected), game.Current);
    }

    [Fact]
    public void A_vehicle_the_settings_lose_takes_no_part_in_play_and_returns_with_its_progress()
    {
        using var game = new SmallGame().Start();
        var settings = game.Vehicles.vehicles;
        var hawk = game.Save.GetVehicleStateDataById("hawk")!;
        hawk.isBought = true;
        hawk.partsStates[0].amountBought = 10;

        game.Vehicles.vehicles = [settings[0], settings[2]];
        game.Restart();
        Assert.Equal((1, 0), (game.Save.GetAmountOfBoughtVehicles(), game.Save.GetCountCompletePartsBought()));

        game.Vehicles.vehicles = settings;
        game.Restart();
        Assert.Equal((2, 1), (game.Save.GetAmountOfBoughtVehicles(), game.Save.GetCountCompletePartsBought()));
        Assert.Equal(["kite", "hawk", "owl"], game.Save.playerVehiclesStateDatas.Select(vehicle => vehicle.vehicleID));
    }

    [Fact]
    public void A_vehicle_that_lists_a_part_no_settings_have_is_kept_out_of_play_and_start_up_goes_on()
    {
        using var game = new SmallGame().Start();
        var owl = game.Vehicles.vehicles[2];
        owl.Data.partsVehicleIds = ["owl_wing", "owl_rudder", "owl_tail"];
        var parts = new DatabasePartsScriptable { parts = [.. owl.Data.partsVehicle] };

        new DatabaseVehiclesScriptable { vehicles = [owl] }.Link(parts, game.Upgrades);
        game.Restart();

        Assert.Equal(["owl_wing", null, "owl_tail"], owl.Data.partsVehicle.Select(part => part?.Data.id));
        Assert.Equal(["kite", "hawk"], game.Save.playerVehiclesStateDatas.Select(vehicle => vehicle.vehicleID));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("owl_rudder"));
        Assert.Equal("kite", game.Current.vehicleID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_the_first_vehicle_lists_a_part_no_settings_have_the_next_one_is_the_starter(bool ownedKite)
    {
        using var game = new SmallGame();
        var kite = game.Vehicles.vehicles[0].Data;
        if (ownedKite)
            game.Start();

        kite.partsVehicle.Insert(1, null!);
        if (ownedKite)
        {
            game.Restart();
            Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.EndsWith("kite"));
        }
        else
        {
            game.Start();
        }

        Assert.Equal(("hawk", true), (game.Current.vehicleID, game.Current.isBought));
        Assert.Same(game.Save.GetCurrentActivedVehicle(), game.Current);
        Assert.Equal(["hawk", "owl"], game.Save.playerVehiclesStateDatas.Select(vehicle => vehicle.vehicleID));
    }

    [Fact]
    public void Boosters_and_global_upgrades_the_settings_lack_are_dropped()
    {
        using var game = new SmallGame().StartFrom(SaveJson.Write(new()
        {
            playerVehiclesStateDatas = [new() { vehicleID = "kite", isBought = true }],
            globalUpgradesState = [new() { elementID = "gone" }],
            playerBoostsData =
            {
                activeBoostersMultiplierList = [new() { boostId = "gone" }, new() { boostId = "x2" }],
                ownedBoosterMultiplierList = [new() { boostId = "gone" }],
                queueToActiveBoosterList = [new() { boostId = "gone" }, new() { boostId = "gone" }],
            },
        }));

        Assert.DoesNotContain("gone", SaveJson.Write(game.Save));
        Assert.Equal(2, game.Save.playerBoostsData.GetMultiplierFromActivedBoosters());
    }
}
