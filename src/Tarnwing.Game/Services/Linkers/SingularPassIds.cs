/*
 * Passes ids to IAttribution as global properties, session starts as events, and ad impressions as
 * revenue reports. The calls go straight through, with no state or filter in between.
 */
namespace Corvane.Services;

/// <summary>Gives the attribution service the ids, the start of each session and the ad revenue.</summary>
public sealed class SingularPassIds(IAttribution service) : PassIdsToSdksBase
{
    public override void SendInstallID(string installId) => service.SetGlobalProperty(INSTALL_ID_KEY, installId);

    public override void SendInstallDate(string installDate) =>
        service.SetGlobalProperty(INSTALL_DATE_KEY, installDate);

    public override void SendSessionID(string sessionId) => service.SetGlobalProperty(SESSION_ID_KEY, sessionId);

    /// <summary>
    /// The id is given twice, as the service's own user id and as a global property under the same
    /// key style as the other ids.
    /// </summary>
    public override void SendUserId(string userId)
    {
        service.SetCustomUserId(userId);
        service.SetGlobalProperty(USER_ID_KEY, userId);
    }

    /// <summary>
    /// The success flag goes out as a boolean here, whereas FireBasePassIds sends it as text.
    /// </summary>
    public override void SendSessionStartedAnalytic(string sessionID, string segmentID, bool succeeded) =>
        service.SendEvent(SESSION_STARTED_KEY,
            [new(SESSION_ID_KEY, sessionID), new(USER_SEGMENT_KEY, segmentID), new(REQUEST_SUCCEEDED_KEY, succeeded)]);

    /// <summary>
    /// A missing revenue is reported as 0. The impression is identified by AuctionId and the ad
    /// unit by InstanceId; extraInfo is not passed on.
    /// </summary>
    public override void SendAdsAnalytic(ImpressionData impressionData, string extraInfo, string adLocationName) =>
        service.ReportAdRevenue(new AdRevenue(MEDIATION_NAME, USD_PARAM, impressionData.Revenue ?? 0)
        {
            AdUnitId = impressionData.InstanceId,
            AdUnitName = impressionData.InstanceName,
            ImpressionId = impressionData.AuctionId,
            NetworkName = impressionData.AdNetwork,
            PlacementName = adLocationName,
            AdType = impressionData.AdFormat,
        });
}
