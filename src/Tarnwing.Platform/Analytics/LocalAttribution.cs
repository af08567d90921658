/*
 * Writes attribution calls to the journal, with one flag deciding how much of each gets through.
 * User id and global properties share one path, events and ad revenue another, and each path
 * checks the flag itself.
 */
namespace Tarnwing.Platform;

/// <summary>Attribution in a journal. While sharing is limited it notes only that something happened.</summary>
public sealed class LocalAttribution(Journal journal) : IAttribution
{
    private bool isLimited = true;

    public void LimitDataSharing(bool limited) => isLimited = limited;

    public void SetCustomUserId(string userId) => SetGlobalProperty("custom_user_id", userId);

    /// <summary>
    /// A value set while sharing is limited is dropped, not kept for later, so it must be set again
    /// after the limit is lifted.
    /// </summary>
    public void SetGlobalProperty(string name, string value)
    {
        if (!isLimited)
            journal.WriteProperty(name, value);
    }

    public void SendEvent(string name, IEnumerable<KeyValuePair<string, object>>? attributes = null) =>
        journal.Write("event", name, isLimited ? null : attributes);

    public void ReportAdRevenue(AdRevenue report) =>
        SendEvent("ad_revenue", new Dictionary<string, object>
        {
            ["mediation"] = report.Mediation,
            ["currency"] = report.Currency,
            ["revenue"] = report.Revenue,
            ["ad_unit_id"] = report.AdUnitId,
            ["ad_unit_name"] = report.AdUnitName,
            ["impression_id"] = report.ImpressionId,
            ["network_name"] = report.NetworkName,
            ["placement_name"] = report.PlacementName,
            ["ad_type"] = report.AdType,
        });
}
