/*
 * Pairs an event's name with optional text parameters, as the event builders return it.
 */
namespace Corvane.Data;

/// <summary>An analytics event: its name and its parameters.</summary>
public readonly struct AnalyticsData(string eventName, Dictionary<string, string>? eventData = null)
{
    public const string AD_TYPE_REWARDED_VALUE = "incentivizedInterstitial";
    public const string AD_TYPE_INTERSTITIAL_VALUE = "interstitial";
    public const string AD_TYPE_BANNER_VALUE = "banner";

    public readonly string eventName = eventName;
    /// <summary>
    /// Null when no parameters were given. The dictionary is held by reference, so later changes to
    /// it show here.
    /// </summary>
    public readonly Dictionary<string, string>? eventData = eventData;
}
