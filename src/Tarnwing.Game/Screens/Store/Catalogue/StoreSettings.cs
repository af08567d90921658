using System.Text.Json.Serialization;

namespace Corvane.Screens;

/// <summary>The vocabulary of the store catalogue.</summary>
public static class StoreSettings
{
    public const string TABLE_NAME = "StoreLocalizationStringsTable";

    /// <summary>The store screens.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum Stores
    {
        MAIN_STORE = 0,
        TIME_SKIP = 1,
        HC_STORE = 2,
    }

    /// <summary>What a product is paid with.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum CostTypes
    {
        DEFAULT = 0,
        SC = 1,
        HC = 2,
        FREE = 3,
        ADS = 5,
        AC = 6,
    }

    /// <summary>What a product gives.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum RewardType
    {
        NONE = 0,
        SC = 1,
        HC = 2,
        BOOST_MULTIPLIER = 3,
        BOOST_TIME_WARP = 4,
        ROULETTE_SPIN = 5,
        AC = 6,
        LOOTBOX_FIXED = 7,
        LOOTBOX_GOLD = 8,
        REMOVE_ADS = 9,
    }

    /// <summary>The badges a product card can wear.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum TagType
    {
        DEFAULT = 0,
        DISCOUNT = 1,
        INFO = 2,
        TIMER = 3,
    }

    /// <summary>Whether a product's requirements are ignored, lock it or hide it.</summary>
    public enum StyleLock
    {
        DEFAULT = 0,
        LOCK = 1,
        HIDE = 2,
    }

    /// <summary>The conditions that a group, a product or an offer can set.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum ProductRequirements
    {
        DEFAULT = 0,
        LEVEL = 1,
        AMOUNT_BOUGHT_MINIMUM = 2,
        AMOUNT_BOUGHT_LESS_THEN = 3,
        ENDED_PRODUCT = 4,
        ENDED_GROUP = 5,
        AMOUNT_BOUGHT_PRODUCT_MINIMUM = 6,
        AMOUNT_BOUGHT_PRODUCT_LESS_THEN = 7,
        HC_LESS_THAN = 8,
        SC_LESS_THAN = 9,
        AC_LESS_THAN = 10,
        PART_BOUGHT = 11,
        VEHICLE_UNLOCKED = 12,
    }

    /// <summary>The product cards.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum ProductVisualStyle
    {
        DEFAULT = 0,
        VERTICAL_SINGLE = 1,
        HORIZONTAL_SINGLE = 2,
        VERTICAL_BUNDLE = 3,
        HORIZONTAL_BUNDLE = 4,
        VERTICAL_FREE_DEAL = 5,
        HORIZONTAL_FREE_DEAL = 6,
        HORIZONTAL_BUNDLE_HIGHLIGHT = 7,
    }

    /// <summary>How a group's time window and timer behave.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum GroupStyle
    {
        DEFAULT = 0,
        TIMED_BANNER = 1,
        BANNER = 2,
        TIMED_BANNER_RELOAD_PRODUCT = 3,
    }

    public static Phrase GetLocalizedString(string key, params object[] arguments) => new(TABLE_NAME, key, arguments);
}
