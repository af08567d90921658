/*
 * Checks the texts on a store card without opening the store: discount badge, reward amount, price
 * and the reasons for a lock. The first three tests feed hand-made settings to DealBagde and
 * RewardTexts and compare strings. The last one needs a real save, because
 * ProductsRequirementsChecker looks parts up in the player's data.
 */
namespace Tarnwing.Tests.Game;

public sealed class StoreCardTests
{
    /// <summary>
    /// The percentage is taken from the old price: (200 - 150) / 200 and (40 - 30) / 40 are both
    /// 25%. No badge appears when the old price is not a number, is infinite or lies below the
    /// cost, nor for a product paid by watching an ad.
    /// </summary>
    [Theory]
    [InlineData(StoreSettings.CostTypes.HC, 150, "200", "25.0% OFF")]
    [InlineData(StoreSettings.CostTypes.AC, 30, "40", "25.0% OFF")]
    [InlineData(StoreSettings.CostTypes.HC, 150, "forty", null)]
    [InlineData(StoreSettings.CostTypes.HC, 150, "Infinity", null)]
    [InlineData(StoreSettings.CostTypes.HC, 150, "120", null)]
    [InlineData(StoreSettings.CostTypes.ADS, 0, "200", null)]
    public void A_discount_shows_how_much_less_it_costs_and_no_badge_without_a_lower_price(
        StoreSettings.CostTypes costType, float cost, string oldPrice, string? badge)
    {
        using var run = new Sandbox();
        var (tag, text) = (new Widget(), new Label(new TextStyle("RussoOne-Regular", 14, Color.White)));
        var product = new StoreJsonObject.Product
        {
            productData = new(),
            pricingData = new() { currencyCostType = costType, cost = cost, availableTime = new() },
        };

        new DealBagde(tag, text).Initialize(product, new() { type = StoreSettings.TagType.DISCOUNT, description = oldPrice });

        // The text counts just when the tag is active, so null stands for a hidden badge.
        Assert.Equal(badge, tag.Active ? text.Text : null);
    }

    /// <summary>
    /// For coins the extra value is a power of ten, so 1.5 with 6 reads 1.5M. For a multiplier it
    /// is the id of a booster, whose own 3 and 300 seconds are shown in place of the reward's value
    /// of 2. Seconds lose their fraction, and a loot box has no amount to show.
    /// </summary>
    [Theory]
    [InlineData(StoreSettings.RewardType.HC, 50, "", "50")]
    [InlineData(StoreSettings.RewardType.SC, 1.5, "6", "1.5M")]
    [InlineData(StoreSettings.RewardType.AC, 400, "", "400")]
    [InlineData(StoreSettings.RewardType.BOOST_MULTIPLIER, 2, "triple", "<size=120%>X3</size>(300s)")]
    [InlineData(StoreSettings.RewardType.BOOST_TIME_WARP, 900.4, "", "900s")]
    [InlineData(StoreSettings.RewardType.ROULETTE_SPIN, 5, "", "X5")]
    [InlineData(StoreSettings.RewardType.LOOTBOX_GOLD, 1, "", "")]
    public void A_reward_is_described_by_its_amount(StoreSettings.RewardType type, double value, string extra, string text)
    {
        var multipliers = new SettingsBoosterMultiplierList(new()
        {
            boosterMultiplierDatas = [new() { id = "triple", multiplier = 3, secondsDuration = 300, price = new() }],
        });

        Assert.Equal(text, RewardTexts.Describe(new() { type = type, value = value, extraValue = extra }, multipliers));
    }

    /// <summary>
    /// The sprite number picks the currency's picture. The cost is written out in full, so 250000
    /// is not shortened to 250K.
    /// </summary>
    [Theory]
    [InlineData(StoreSettings.CostTypes.HC, 9.9f, "<sprite=1> 9.9")]
    [InlineData(StoreSettings.CostTypes.SC, 250000, "<sprite=0> 250000")]
    [InlineData(StoreSettings.CostTypes.AC, 500, "<sprite=8> 500")]
    public void A_price_wears_the_picture_of_its_currency(StoreSettings.CostTypes costType, float cost, string text) =>
        Assert.Equal(text, RewardTexts.Price(costType, cost));

    [Fact]
    public void A_part_is_named_by_its_whole_id_and_what_it_lacks_is_said_once_per_check()
    {
        using var game = Pilot.Start(Saves.Midgame);
        var checkers = ProductsRequirementsChecker.Standard(game.Game.Data.PlayerData);
        var requirements = new StoreRequeriments { requirementsCheckers = checkers };
        // Twelve levels is the amount that the checks below are measured against.
        game.Save.GetVehicleStateDataById("aircraft-skerry-002")!.GetPartStateByID("aircraft-skerry-002_engine")!
            .amountBought = 12;
        StoreJsonObject.Requirement Part(string id, int levels) =>
            new() { type = StoreSettings.ProductRequirements.PART_BOUGHT, value = levels, extraValue = id };

        // Exactly the required number of levels is enough. An id without its part, an unknown part
        // and a part of another aircraft all count as not met.
        Assert.True(requirements.CheckRequirements([Part("aircraft-skerry-002_engine", 12)]));
        Assert.False(requirements.CheckRequirements([Part("aircraft-skerry-002", 1)]));
        Assert.False(requirements.CheckRequirements([Part("aircraft-skerry-002_rudder", 1)]));
        Assert.False(requirements.CheckRequirements([Part("aircraft-gannet-009_engine", 1)]));

        var twice = new[] { Part("aircraft-skerry-002_engine", 13), Part("aircraft-skerry-002_engine", 20) };
        // The same check runs twice on purpose: if the texts were not cleared in between, four
        // lines would be left instead of two.
        requirements.CheckRequirements(twice);
        Assert.False(requirements.CheckRequirements(twice));
        Assert.Equal(["x 13", "x 20"], requirements.allRequirimentsTexts.Select(text => text.Trim()[^4..]));

        // A part that does not exist says nothing, rather than repeating the line of the part before it.
        requirements.CheckRequirements([Part("aircraft-skerry-002_engine", 13), Part("aircraft-skerry-002_rudder", 1)]);
        // The unknown part may leave an empty entry, so just the texts with content are counted.
        Assert.Single(requirements.allRequirimentsTexts, text => text.Length > 0);
    }
}
