/*
 * Runs one fixed player through a table of store banner conditions and compares each verdict with
 * the expected one. The two scriptables hold the balances and aircraft that the rows are tuned to,
 * so changing a figure there shifts which rows should pass. Each row names a requirement type, and
 * the theory lets the one checker that reports this type judge the requirement.
 */
using static Corvane.Screens.StoreSettings;

namespace Tarnwing.Tests.Game;

public sealed class BannerRequirementTests : IDisposable
{
    private readonly Sandbox run = new();

    /// <summary>
    /// The second argument is a power of ten: 2.5 and 3 make 2,500, which a limit of 2500 lets
    /// through and 2499 does not.
    /// </summary>
    private readonly RuntimePlayerStatsScriptable stats = new()
    {
        Data = new PlayerStatsData
        {
            hcAmount = 40,
            scAmount = new IdleNumber(2.5, 3),
            AcAmount = new IdleNumber(500, 0),
        },
    };

    /// <summary>
    /// The skerry holds 50 of its tail but is not marked as bought, so the row asking for just 1 of
    /// them has to fail.
    /// </summary>
    private readonly RuntimePlayerDataScriptable player = new()
    {
        Data = new PlayerData
        {
            playerVehiclesStateDatas =
            [
                new PlayerVehicleStateData
                {
                    vehicleID = "aircraft-pipit-001",
                    isBought = true,
                    partsStates = [new PartState { elementID = "aircraft-pipit-001_gear", amountBought = 25 }],
                },
                new PlayerVehicleStateData
                {
                    vehicleID = "aircraft-skerry-002",
                    partsStates = [new PartState { elementID = "aircraft-skerry-002_tail", amountBought = 50 }],
                },
            ],
        },
    };

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Despite the names, a balance equal to the limit passes. For SC the extra value is a power of
    /// ten, so 3 with "3" means 3,000; text that is no number leaves the value as it stands.
    /// </summary>
    [Theory]
    [InlineData(ProductRequirements.HC_LESS_THAN, 40, "", true)]
    [InlineData(ProductRequirements.HC_LESS_THAN, 39, "", false)]
    [InlineData(ProductRequirements.SC_LESS_THAN, 2500, "", true)]
    [InlineData(ProductRequirements.SC_LESS_THAN, 2, "3", false)]
    [InlineData(ProductRequirements.SC_LESS_THAN, 3, "3", true)]
    [InlineData(ProductRequirements.SC_LESS_THAN, 2499, "not a power", false)]
    [InlineData(ProductRequirements.AC_LESS_THAN, 500, "", true)]
    [InlineData(ProductRequirements.AC_LESS_THAN, 499, "", false)]
    [InlineData(ProductRequirements.PART_BOUGHT, 25, "aircraft-pipit-001_gear", true)]
    [InlineData(ProductRequirements.PART_BOUGHT, 26, "aircraft-pipit-001_gear", false)]
    [InlineData(ProductRequirements.PART_BOUGHT, 1, "aircraft-skerry-002_tail", false)]
    [InlineData(ProductRequirements.PART_BOUGHT, 1, "gear", false)]
    [InlineData(ProductRequirements.PART_BOUGHT, 0, "", false)]
    [InlineData(ProductRequirements.VEHICLE_UNLOCKED, 0, "aircraft-pipit-001", true)]
    [InlineData(ProductRequirements.VEHICLE_UNLOCKED, 0, "aircraft-skerry-002", false)]
    public void Each_checker_passes_exactly_when_the_player_meets_its_condition(
        ProductRequirements type, int value, string extraValue, bool passes)
    {
        BannerRequirements[] checkers =
        [
            new HCLessThan(stats), new SCLessThan(stats), new ACLessThan(stats),
            new PartBought(player), new UnlockedVehicle(player),
        ];
        var requirement = new StoreJsonObject.Requirement { type = type, value = value, extraValue = extraValue };

        // Single also fails the test when no checker, or more than one, reports the type.
        var checker = checkers.Single(checker => checker.requirementsType == type);
        Assert.Equal(passes, checker.CompletedRequirement(requirement));
    }
}
