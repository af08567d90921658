using System.Globalization;

namespace Corvane.Screens;

/// <summary>How a store reward and a store price are written.</summary>
public static class RewardTexts
{
    public const string ICON_SUFFIX = "_icon";

    /// <summary>"50", "1.5M", "X3(300s)", "900s", "X5"; empty for what has no amount to show.</summary>
    public static string Describe(StoreJsonObject.Reward reward, SettingsBoosterMultiplierList multipliers) =>
        reward.type switch
        {
            StoreSettings.RewardType.SC or StoreSettings.RewardType.HC or StoreSettings.RewardType.AC => Amount(reward),
            StoreSettings.RewardType.BOOST_MULTIPLIER =>
                multipliers.Data.GetBoosterDataById(reward.extraValue) is { } booster
                    ? $"<size=120%>X{booster.multiplier}</size>({booster.secondsDuration}s)"
                    : "",
            StoreSettings.RewardType.BOOST_TIME_WARP => reward.value.ToString("F0", CultureInfo.InvariantCulture) + "s",
            StoreSettings.RewardType.ROULETTE_SPIN => "X" + Number(reward.value),
            _ => "",
        };

    /// <summary>The amount of a currency, whose exponent is in the reward's extra value.</summary>
    public static string Amount(StoreJsonObject.Reward reward) =>
        reward.extraValue.Length == 0
            ? Number(reward.value)
            : new IdleNumber(reward.value, uint.TryParse(reward.extraValue, out var exp) ? exp : 0).ToString();

    /// <summary>The picture of a reward: its own, or the one of its kind.</summary>
    public static string IconOf(StoreJsonObject.Reward reward) =>
        reward.specificIconId.Length > 0 ? reward.specificIconId : reward.type + ICON_SUFFIX;

    /// <summary>A price with its currency's picture: an AC price shows the medal.</summary>
    public static string Price(StoreSettings.CostTypes costType, float cost) =>
        Constants.WithIcon(
            costType switch
            {
                StoreSettings.CostTypes.HC => CurrencyType.HC,
                StoreSettings.CostTypes.AC => CurrencyType.AC,
                _ => CurrencyType.SC,
            },
            Number(cost));

    /// <summary>The price before a discount, when the tag gives it as a number.</summary>
    public static float? OldPrice(StoreJsonObject.Tag tag) =>
        float.TryParse(tag.description, NumberStyles.Float, CultureInfo.InvariantCulture, out var old) && float.IsFinite(old)
            ? old
            : null;

    public static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A price as it was written: 9.9, not the nearest double to the float.</summary>
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static bool IsPaidInCurrency(this StoreJsonObject.PricingData pricing) =>
        pricing.currencyCostType is StoreSettings.CostTypes.SC or StoreSettings.CostTypes.HC or StoreSettings.CostTypes.AC;
}
