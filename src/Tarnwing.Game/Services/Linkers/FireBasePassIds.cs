/*
 * Translates the linker calls into calls on IProductAnalytics: lasting facts such as ids become
 * user properties, and happenings become events with parameters. A virtual purchase takes the
 * longest path: the typed overload turns reward types into names, and the text overload joins what
 * Source says was paid with what Credits says was received. The result is one event, named by the
 * type of purchase.
 */
namespace Corvane.Services;

/// <summary>Gives product analytics the ids, the virtual purchases and the ad revenue.</summary>
public sealed class FireBasePassIds(IProductAnalytics service) : PassIdsToSdksBase
{
    public override void SendInstallID(string installId) => service.SetUserProperty(INSTALL_ID_KEY, installId);

    public override void SendInstallDate(string installDate) => service.SetUserProperty(INSTALL_DATE_KEY, installDate);

    public override void SendSessionID(string sessionId) => service.SetUserProperty(SESSION_ID_KEY, sessionId);

    public override void SendUserId(string userId) => service.SetUserProperty(USER_ID_KEY, userId);

    public override void SendSegmentID(string segmentID) => service.SetUserProperty(SEGMENT_ID_KEY, segmentID);

    public override void SendStoreVendorID(string storeVendorID) =>
        service.SetUserProperty(STORE_VENDOR_ID_KEY, storeVendorID);

    public override void SendAppliedRemoteAnalytic(string segmentID) =>
        service.LogEvent(REMOTE_APPLIED_KEY, [new(USER_SEGMENT_KEY, segmentID)]);

    public override void SendSessionStartedAnalytic(string sessionID, string segmentID, bool succeeded) =>
        service.LogEvent(SESSION_STARTED_KEY,
        [
            new(SESSION_ID_KEY, sessionID),
            new(USER_SEGMENT_KEY, segmentID),
            new(REQUEST_SUCCEEDED_KEY, succeeded.ToString()),
        ]);

    /// <summary>
    /// Sends one event per group, not one event with the whole list; an empty array sends nothing.
    /// </summary>
    public override void SendGroupsAnalytics(string[] groupsID)
    {
        foreach (var group in groupsID)
            service.LogEvent(USER_GROUP_ASSIGNED_KEY, [new(USER_GROUP_KEY, group)]);
    }

    /// <summary>
    /// A missing revenue is sent as 0, so the parameter is present in every ad event.
    /// </summary>
    public override void SendAdsAnalytic(ImpressionData impressionData, string extraInfo, string adLocationName) =>
        service.LogEvent(AD_ID_KEY,
        [
            new(AD_TYPE_KEY, impressionData.AdFormat),
            new(AD_LOCATION_KEY, adLocationName),
            new(AD_NETWORK_KEY, impressionData.AdNetwork),
            new(AD_MEDIATION, MEDIATION_NAME),
            new(IMPRESSION_ID, impressionData.InstanceId),
            new(CURRENCY_ID, USD_PARAM),
            new(REVENUE_KEY, impressionData.Revenue ?? 0),
            new(ECPM_KEY, impressionData.EncryptedCpm),
            new(EXTRA_INFO_KEY, extraInfo),
        ]);

    /// <summary>
    /// The enum's own names become the texts, which is why Credits can recognise a vehicle by
    /// comparing with nameof(RewardType.VEHICLE).
    /// </summary>
    public override void SendVirtualPurchaseAnalytics(
        TypesOfVirtualPurchase sourceType,
        string sourceParam,
        List<RewardType> rewardTypes,
        List<string> rewardAmount,
        string? extraSourceParam) =>
        SendVirtualPurchaseAnalytics(
            sourceType, sourceParam, rewardTypes.ConvertAll(type => type.ToString()), rewardAmount, extraSourceParam);

    public override void SendVirtualPurchaseAnalytics(
        TypesOfVirtualPurchase sourceType,
        string sourceParam,
        List<string> rewardTypes,
        List<string> rewardAmount,
        string? extraSourceParam)
    {
        var name = GetEventName(sourceType);
        // Credits is a lazy iterator, so its part of the sequence is worked out again each time it
        // is read: once for the log text, if logging is on, and again for the event. It must
        // therefore stay free of side effects.
        var parameters = Source(sourceType, sourceParam, extraSourceParam ?? "")
            .Concat(Credits(rewardTypes, rewardAmount));
        if (Log.Enabled)
            Log.Info($"### Sending Virtual Purchase Event: {name}.\n{{\n\t{string.Join(",\n\t", parameters)}\n}}");
        service.LogEvent(name, parameters.Select(parameter => parameter.ToParameter()));
    }

    /// <summary>
    /// The meaning of source depends on the type: a currency, an action or an ad location. The cost
    /// is used only for IN_GAME_CURRENCY; the other arms drop it.
    /// </summary>
    private static FirebaseParameter[] Source(TypesOfVirtualPurchase type, string source, string cost) => type switch
    {
        TypesOfVirtualPurchase.IN_GAME_CURRENCY =>
            [new(IN_GAME_CURRENCY_PARAM_CURRENCY_ID, source), new(IN_GAME_CURRENCY_PARAM_COST, cost)],
        TypesOfVirtualPurchase.IN_GAME_ACTION => [new(GAME_ACTION_PARAM_ACTION_ID, source)],
        _ => [new(REWARDED_ADS_PARAM_AD_LOCATION, source)],
    };

    /// <summary>
    /// Pairs the lists by position and stops at the end of the shorter one, so a kind without an
    /// amount is left out. Parameter names are numbered from 1: the first pair gets the suffix 1,
    /// the second 2.
    /// </summary>
    private static IEnumerable<FirebaseParameter> Credits(List<string> kinds, List<string> amounts)
    {
        foreach (var (index, (kind, amount)) in kinds.Zip(amounts).Index())
        {
            // A vehicle's "amount" is its id.
            var isVehicle = kind == nameof(RewardType.VEHICLE);
            // The replacement also covers the joining hyphen: VEHICLE with the id "car-01" gives
            // "VEHICLE_CAR_01", with an amount of "1". Other kinds keep their name and amount as
            // they came.
            var credited = isVehicle ? $"{kind}-{amount.ToUpperInvariant()}".Replace('-', '_') : kind;
            yield return new(SINK_CREDITED_CURRENCY_ID + (index + 1), credited);
            yield return new(SINK_CREDITED_CURRENCY_AMOUNT + (index + 1), isVehicle ? "1" : amount);
        }
    }
}
