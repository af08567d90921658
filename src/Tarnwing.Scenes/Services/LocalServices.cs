/*
 * Holds one local implementation of each analytics service, and the gate that filters what the
 * engagement service is told. The four services write to separate journals, all opened through the
 * one JournalKeeper. Everything is set once at construction and then shared.
 */
namespace Tarnwing.Scenes;

/// <summary>The stand-ins for the analytics services, each with its journal in the data folder.</summary>
public sealed class LocalServices
{
    public LocalServices(RuntimeData data)
    {
        Product = new LocalProductAnalytics(Journals.Open("product"));
        Engagement = new LocalEngagement(Journals.Open("engagement"));
        Attribution = new LocalAttribution(Journals.Open("attribution"));
        // Passed as a function so that the answer is read when it is needed. A plain bool would
        // keep the value from loading time, before a new player has accepted.
        Social = new LocalSocialSdk(Journals.Open("social"), () => data.PlayerConfigs.Data.hasAcceptedPrivacy);
        EngagementGate = new CleverTapEventTracker(data.PlayerData, TrackingPlan.EngagementFilter());
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, which already opens journals from it.
    /// </summary>
    public JournalKeeper Journals { get; } = new();

    public IProductAnalytics Product { get; }

    public IEngagement Engagement { get; }

    public IAttribution Attribution { get; }

    public ISocialSdk Social { get; }

    public CleverTapEventTracker EngagementGate { get; }
}
