/*
 * Checks small conversions shared by the game: durations, identifiers and colours to text, store
 * rewards to a grant, and a reward's value and exponent to an amount. The store test calls Helper
 * and catches the result as a TriggerGlobalReward event recorded by the sandbox, so Record has to
 * come before the call.
 */
namespace Tarnwing.Tests.Game;

public sealed class CommonTests
{
    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second; the countdown leaves the last second
    /// out, while the other text counts 1501 whole minutes and 1 second. Zero and negative
    /// durations give an empty minutes text.
    /// </summary>
    [Theory]
    [InlineData(90061, "01d 01:01", "1501m1s")]
    [InlineData(3725, "01h 02:05", "62m5s")]
    [InlineData(60, "01m 00", "1m")]
    [InlineData(5, "05s", "5s")]
    [InlineData(0, "0s", "")]
    [InlineData(-75, "-75s", "")]
    public void Durations_read_in_their_largest_unit(int seconds, string countdown, string inMinutes) =>
        Assert.Equal(
            (countdown, inMinutes),
            (Convert.SecondsToTimeText(seconds), StringHandler.SecondsToMinutesText(seconds)));

    [Fact]
    public void Identifiers_and_colours_convert()
    {
        Assert.Equal("AircraftPartsLocalizationTable", Helper.GetPartTableName(VehicleType.AIRCRAFT));
        Assert.Equal("helloWorld", Convert.ToCamelCase("HELLO_WORLD"));
        // The alpha argument takes the place of the FF in the text: 0.5 × 255 rounds to 128, hex
        // 80.
        Assert.Equal("#BF1B0080", Convert.ColorToStringColorHex(Convert.StringColorHexToColor("#BF1B00FF", 0.5f)));
        Assert.Equal("#00808040", Convert.ColorToStringColorHex(Convert.StringColorHexToColor("Teal", 0.25f)));
        Assert.Equal(Color.Clear, Convert.StringColorHexToColor("nonsense", 1));
    }

    [Theory]
    [InlineData(StoreSettings.CostTypes.HC, 25, CurrencyType.HC, "")]
    [InlineData(StoreSettings.CostTypes.ADS, 0, CurrencyType.NONE, "STORE")]
    public void A_product_grants_the_rewards_the_game_knows_with_what_was_paid(
        StoreSettings.CostTypes cost, int price, CurrencyType currency, string extraInfo)
    {
        using var run = new Sandbox();
        var grants = run.Record<TriggerGlobalReward>();
        var pricing = new StoreJsonObject.PricingData { currencyCostType = cost, cost = 25.9f, availableTime = new() };
        StoreJsonObject.Reward[] rewards =
        [
            new() { type = StoreSettings.RewardType.LOOTBOX_GOLD },
            new() { type = StoreSettings.RewardType.SC, value = 500 },
            new() { type = StoreSettings.RewardType.BOOST_MULTIPLIER, value = 2, extraValue = "x2" },
        ];

        Helper.ConvertStoreRewardDataAndSend(
            rewards,
            GameFeature.STORE,
            AccrualType.BOUGHT,
            new() { productData = new(), pricingData = pricing },
            objectId: "crate",
            adLocation: "STORE");

        var grant = Assert.Single(grants);
        // The HC price of 25.9 is cut to 25; paid by ad, the price is 0 and the ad location is
        // passed on instead.
        Assert.Equal((price, currency, extraInfo), (grant.pricePayed, grant.currencyUsed, grant.extraRewardInfo));
        // The gold lootbox is left out, and a reward's extraValue, where given, takes the place of
        // the object id.
        Assert.Equal(
            [(RewardType.SC, "crate"), (RewardType.BOOST_MULTIPLIER, "x2")],
            grant.rewardList.Select(reward => (reward.rewardData.type, reward.objectId)));
    }

    [Theory]
    [InlineData("", "2.5")]
    [InlineData("6", "2.5M")]
    [InlineData("-3", null)]
    [InlineData("lots", null)]
    public void A_rewards_empty_exponent_is_zero_and_a_malformed_one_is_refused(string exponent, string? expected)
    {
        var isValid = new RewardData(RewardType.SC, 2.5, exponent).TryGetAmount(out var amount);

        Assert.Equal((expected is not null, expected), (isValid, amount?.ToString()));
    }
}
