/*
 * Defines the user properties with their scopes, and the filter of names for the engagement
 * service. The filter is derived from the property list, so a property added under the CRM scope
 * passes it without a second edit, while an event has to be named in the filter by hand.
 * AnalyticsWiring takes the list and LocalServices takes the filter.
 */
using static Corvane.Data.UserPropertiesTypes;

namespace Tarnwing.Scenes;

/// <summary>Which user properties there are, and which names the engagement service is told.</summary>
/// <remarks>The privacy policy in <c>content/site</c> describes this. Change the two together.</remarks>
public static class TrackingPlan
{
    /// <summary>
    /// Each call builds a new list of new objects, so a change to one list does not show in
    /// another.
    /// </summary>
    public static List<UserProperty> Properties() =>
    [
        .. Listed(UserPropertiesScope.AlwaysSend, onInit: true, GAME_VERSION, SYSTEM_LANGUAGE),
        .. Listed(UserPropertiesScope.CRM, onInit: true, IDENTITY, ACCEPT_PUSH),
        .. Listed(UserPropertiesScope.Technical, onInit: true, DEVICE_ID),
        .. Listed(UserPropertiesScope.Technical, onInit: false, CURRENT_SCREEN, PREVIOUS_SCREEN, PREVIOUS_SCREEN_2),
        .. Listed(UserPropertiesScope.Revenue, onInit: false, CUMULATIVE_ADS_IMPRESSIONS),
        .. Listed(UserPropertiesScope.AlwaysSend, onInit: false,
            CUMULATIVE_SESSIONS, CUMULATIVE_MINUTES_PLAYED, CUMULATIVE_RESETS_DONE,
            CURRENT_VEHICLES, CURRENT_COMPLETED_VEHICLES, CURRENT_HC),
        .. Listed(UserPropertiesScope.Other, onInit: false,
            CURRENT_SC, CURRENT_SC_MULTIPLIER, CURRENT_TIMEWARP, CURRENT_MULTIPLIER, CURRENT_SPIN,
            SEGMENT_1, SEGMENT_2, SEGMENT_3, SEGMENT_4),
    ];

    /// <summary>
    /// HasFlag is asked of CRM, not of the property, so a property passes when its scope has no
    /// bits outside CRM. IDENTITY and ACCEPT_PUSH, listed under CRM itself, therefore pass.
    /// </summary>
    public static EventFilter EngagementFilter() => new(
    [
        ZRSession.ANALYTIC_NAME,
        GameProgression.ANALYTIC_NAME,
        VehicleUnlocked.ANALYTIC_NAME,
        GameReset.ANALYTIC_NAME,
        DailyRewardCollected.ANALYTIC_NAME,
        OpenIAPStore.ANALYTIC_NAME,
        .. CleverTapPassIds.Keys,
        .. Properties()
            .Where(property => UserPropertiesScope.CRM.HasFlag(property.scope))
            .Select(property => property.propertyName),
    ]);

    /// <summary>
    /// The enum member's name decides both the name sent and the cumulative flag:
    /// CUMULATIVE_SESSIONS becomes "cumulative_sessions" and is cumulative, CURRENT_HC becomes
    /// "current_hc" and is not. Renaming a member therefore changes what the services receive. The
    /// invariant lower-casing keeps names equal whatever the device's language.
    /// </summary>
    private static IEnumerable<UserProperty> Listed(
        UserPropertiesScope scope, bool onInit, params UserPropertiesTypes[] types) =>
        types.Select(type => new UserProperty
        {
            propertyType = type,
            propertyName = type.ToString().ToLowerInvariant(),
            scope = scope,
            isNecessaryOnInit = onInit,
            isCumulative = type.ToString().StartsWith("CUMULATIVE_", StringComparison.Ordinal),
        });
}
