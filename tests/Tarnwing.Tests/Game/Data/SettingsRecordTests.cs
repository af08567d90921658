using static Corvane.Economy.LevelUpController.VehicleStatus;

namespace Tarnwing.Tests.Game;

public sealed class SettingsRecordTests
{
    [Theory]
    [InlineData("wing", 25, 3)]
    [InlineData("tail", 25, 1)]
    [InlineData("tail", 7, 2)]
    public void A_price_curve_is_chosen_by_id_then_by_levels_and_else_is_the_second(string id, int levels, int chosen)
    {
        var curves = new BalancePriceCurvesData
        {
            maxBoughtAmountCurveRations = [new() { maxBoughtAmount = 25, curve = Flat(1) }, new() { curve = Flat(2) }],
            idsCurveRations = [new() { ids = ["wing"], curve = Flat(3) }, new() { ids = ["wing"], curve = Flat(4) }],
        };

        Assert.Equal(chosen, curves.GetCurve(id, levels).Evaluate(0));

        static Curve Flat(float value) => new(new Keyframe(0, value));
    }

    [Fact]
    public void Cooldowns_are_drawn_by_weight_and_last_an_hour_when_there_is_nothing_to_draw()
    {
        using var run = new Sandbox();
        var weighted = new UpgradeOptionsSettings
        {
            cooldownChances = [new() { time = 10, chance = 3 }, new() { time = 30, chance = 1 }],
        };

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => weighted.GetTime() == 10), 700, 800);
        Assert.Equal(60, new UpgradeOptionsSettings().GetTime());
        Assert.Equal(60, new UpgradeOptionsSettings { cooldownChances = [new() { time = 5 }] }.GetTime());
    }

    [Fact]
    public void A_stage_grows_longer_and_pays_more_with_its_number()
    {
        var missile = new SettingsMissileParametersScriptable(new()
        {
            stageBaseWaveQuantity = 3,
            stageWavesIncreasePerStage = 2,
            stageBaseReward = new(400, GameUnits.DOZEN),
            stageRewardIncreaseFactor = 0.5f,
        });
        var rings = new SettingsRingsParametersScriptable(new()
        {
            baseRingsPerStage = 10,
            ringsIncreasePerLevel = 0.25f,
            baseReward = new(5, GameUnits.DOZEN),
            rewardIncreasePerLevel = new(1, GameUnits.DOZEN),
        });

        Assert.Equal(("11", "2.4K"), (missile.GetMinigameObjective(4), missile.GetRewardText(4, multiplier: 2)));
        Assert.Equal([10, 11, 11, 11, 11, 12], Enumerable.Range(0, 6).Select(rings.Data.SetStageMaxRing));
        Assert.Equal("23.71 - 480", rings.GetRewardText(5, multiplier: 2));
        Assert.Equal("0", rings.Data.CalculateRingReward(0, distanceToCenter: 9).ToString());
    }

    [Fact]
    public void Gauges_are_shares_of_the_best_vehicle_and_a_level_reports_only_what_it_improved()
    {
        VehicleLevelUpDogfightData kite = new()
        {
            vehicleID = "kite",
            playerSpeed = [2, 2, 4],
            playerHealth = [10, 20],
            playerShootingFrequency = [1, 0.8f, 0.9f],
            playerDamage = [1],
        };
        VehicleLevelUpDogfightData hawk = new() { vehicleID = "hawk", playerSpeed = [8], playerHealth = [40] };
        var stats = new SettingsDogfightPlayerStatsScriptable(new() { allVehiclesLevelUpData = [kite, hawk] });

        Assert.Equal(0.25f, stats.GetCurrentStatus(AttributesTypes.SPEED, "kite", 1));
        Assert.Equal(0.5f, stats.GetCurrentStatus(AttributesTypes.SPEED, "kite", 5));
        Assert.Equal(0.25f, stats.GetCurrentStatus(AttributesTypes.DEFENSE, "kite", 1));
        Assert.Equal(1, stats.GetCurrentStatus(AttributesTypes.ATTACK, "no such vehicle", 0));
        Assert.Equal(
            [[], [HEALTH, SHOOTING_FREQUENCY], [SPEED], []], Enumerable.Range(1, 4).Select(kite.GetImprovedStatus));
    }
}
