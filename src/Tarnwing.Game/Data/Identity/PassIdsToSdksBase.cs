/*
 * Defines the messages that IDsController sends to each linker, all with empty bodies, so a
 * derived linker overrides those its service takes and silently ignores the rest. GetEventName
 * turns a purchase type into an event name through virtualPurchaseKeys.
 */
namespace Corvane.Data;

/// <summary>Passes ids, purchases and ad revenue to one analytics service, overriding what that one takes.</summary>
public abstract partial class PassIdsToSdksBase : GameComponent
{
    /// <summary>
    /// Needs an entry for each member of TypesOfVirtualPurchase, since GetEventName indexes it
    /// directly and throws KeyNotFoundException for a missing one.
    /// </summary>
    protected static readonly IReadOnlyDictionary<TypesOfVirtualPurchase, string> virtualPurchaseKeys =
        new Dictionary<TypesOfVirtualPurchase, string>
        {
            [TypesOfVirtualPurchase.IN_GAME_CURRENCY] = PURCHASE_TYPE_IN_GAME_CURRENCY,
            [TypesOfVirtualPurchase.IN_GAME_ACTION] = PURCHASE_TYPE_IN_GAME_ACTION,
            [TypesOfVirtualPurchase.REWARDED_AD] = PURCHASE_TYPE_REWARDED_ADS,
        };

    /// <summary>What a virtual purchase was paid with.</summary>
    public enum TypesOfVirtualPurchase
    {
        IN_GAME_CURRENCY = 0,
        IN_GAME_ACTION = 1,
        REWARDED_AD = 2,
    }

    public static string GetEventName(TypesOfVirtualPurchase type) =>
        VIRTUAL_PURCHASE_EVENT_PREFIX + virtualPurchaseKeys[type];

    public virtual void SendInstallID(string installId) { }

    public virtual void SendInstallDate(string installDate) { }

    public virtual void SendSessionID(string sessionId) { }

    public virtual void SendUserId(string userId) { }

    /// <summary>
    /// Separate from the overload that takes reward names as strings: a linker that overrides only
    /// one of them ignores purchases sent through the other.
    /// </summary>
    public virtual void SendVirtualPurchaseAnalytics(
        TypesOfVirtualPurchase sourceType,
        string sourceParam,
        List<RewardType> rewardTypes,
        List<string> rewardAmount,
        string? extraSourceParam)
    {
    }

    public virtual void SendVirtualPurchaseAnalytics(
        TypesOfVirtualPurchase sourceType,
        string sourceParam,
        List<string> rewardTypes,
        List<string> rewardAmount,
        string? extraSourceParam)
    {
    }

    public virtual void SendSegmentID(string segmentID) { }

    public virtual void SendAdsAnalytic(ImpressionData impressionData, string extraInfo, string adLocationName) { }

    public virtual void SendStoreVendorID(string storeVendorID) { }

    public virtual void SendAppliedRemoteAnalytic(string segmentID) { }

    /// <summary>
    /// IDsController passes succeeded as false when the start-up wait timed out, and the segment
    /// may then be only the fallback.
    /// </summary>
    public virtual void SendSessionStartedAnalytic(string sessionID, string segmentID, bool succeeded) { }

    public virtual void SendGroupsAnalytics(string[] groupsID) { }
}
