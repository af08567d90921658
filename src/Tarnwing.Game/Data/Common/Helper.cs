/*
 * Finds localisation tables and phrases, reads a vehicle's index from its id, and turns store
 * rewards into the game's own. For a product, each store reward is converted, those of unknown
 * type are dropped, and the rest go out in one TriggerGlobalReward event through EventManager. The
 * product's pricing decides whether that event carries an ad location or a price and currency. The
 * store has its own enums, and the private and public converters here map them to the game's.
 */
namespace Corvane.Data;

/// <summary>Look-ups of localised texts, and the granting of a store product's rewards.</summary>
public static class Helper
{
    public static Phrase GetStringRefFromTable(string table, string key) => new(table, key);

    /// <summary>
    /// AIRCRAFT becomes "Aircraft", which gives "AircraftPartsLocalizationTable".
    /// </summary>
    public static string GetPartTableName(VehicleType type) =>
        string.Format(Constants.PARTS_LOCALIZATION_TABLE, Convert.ToCapitalization(type.ToString()));

    /// <summary>Grants a product's rewards; one that the game has no type for is logged and left out.</summary>
    public static void ConvertStoreRewardDataAndSend(
        IEnumerable<StoreJsonObject.Reward> storeRewards,
        GameFeature source,
        AccrualType accrualType,
        StoreJsonObject.Product product,
        string? objectId = null,
        string? popupState = null,
        DeliveryGlobalReward.CallbackGlobalReward? callback = null,
        string? adLocation = null)
    {
        // OfType drops the nulls that stand for unknown types. If none is left, the event is still
        // sent, with an empty list.
        var rewards = storeRewards
            .Select(reward => ConvertStoreRewarData(reward, objectId, popupState, callback))
            .OfType<Reward>()
            .ToList();

        // A product paid with an ad has no amount to report, so its event takes the ad location
        // instead. Otherwise the cost is rounded down to a whole number, 4.99 to 4, and adLocation
        // isn't used.
        var pricing = product.pricingData;
        EventManager.Send(pricing.currencyCostType == StoreSettings.CostTypes.ADS
            ? new TriggerGlobalReward(source, rewards, accrualType, adLocation)
            : new TriggerGlobalReward(
                source, rewards, accrualType, (int)MathF.Floor(pricing.cost), ConvertCurrencyUsed(pricing), ""));
    }

    /// <summary>
    /// Gives null for a type that the game doesn't know, so callers must filter the result.
    /// </summary>
    public static Reward? ConvertStoreRewarData(
        StoreJsonObject.Reward storeReward,
        string? objectId,
        string? popupState,
        DeliveryGlobalReward.CallbackGlobalReward? callback)
    {
        if (ConvertRewardType(storeReward.type) is not { } type)
        {
            Log.Error("There is no such type in rewards");
            return null;
        }

        // The third and fourth arguments depend on the type. A multiplier boost passes null and
        // then its extra value, and ignores objectId; the others pass the extra value and then
        // objectId.
        return type == RewardType.BOOST_MULTIPLIER
            ? new(type, storeReward.value, null, storeReward.extraValue, popupState, callback)
            : new(type, storeReward.value, storeReward.extraValue, objectId, popupState, callback);
    }

    /// <summary>
    /// ADS gives NONE, as no currency is spent. A cost type that isn't listed counts as SC.
    /// </summary>
    public static CurrencyType ConvertCurrencyUsed(StoreJsonObject.PricingData pricing) =>
        pricing.currencyCostType switch
        {
            StoreSettings.CostTypes.HC => CurrencyType.HC,
            StoreSettings.CostTypes.FREE => CurrencyType.FREE,
            StoreSettings.CostTypes.ADS => CurrencyType.NONE,
            StoreSettings.CostTypes.AC => CurrencyType.AC,
            _ => CurrencyType.SC,
        };

    /// <summary>
    /// Maps by name, not by a numeric cast, so the two enums needn't share numbers. A new store
    /// reward type needs an arm here, or its rewards are logged and left out.
    /// </summary>
    private static RewardType? ConvertRewardType(StoreSettings.RewardType type) => type switch
    {
        StoreSettings.RewardType.SC => RewardType.SC,
        StoreSettings.RewardType.HC => RewardType.HC,
        StoreSettings.RewardType.AC => RewardType.AC,
        StoreSettings.RewardType.BOOST_MULTIPLIER => RewardType.BOOST_MULTIPLIER,
        StoreSettings.RewardType.BOOST_TIME_WARP => RewardType.BOOST_TIME_WARP,
        StoreSettings.RewardType.ROULETTE_SPIN => RewardType.ROULETTE_SPIN,
        StoreSettings.RewardType.REMOVE_ADS => RewardType.REMOVE_ADS,
        _ => null,
    };

    /// <summary>The number after the last dash of a vehicle's id; 0 when there is none.</summary>
    public static int GetVehicleIndex(string vehicleId) =>
        int.TryParse(vehicleId.AsSpan(vehicleId.LastIndexOf('-') + 1), out var index) ? index : 0;
}
