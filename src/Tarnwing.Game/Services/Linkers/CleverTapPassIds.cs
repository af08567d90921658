namespace Corvane.Services;

/// <summary>Adds the ids to the engagement service's profile, within its daily limit.</summary>
public sealed class CleverTapPassIds(IEngagement service, CleverTapEventTracker eventTracker) : PassIdsToSdksBase
{
    /// <summary>The names that it pushes, for the filter to list.</summary>
    public static IEnumerable<string> Keys => [INSTALL_ID_KEY, INSTALL_DATE_KEY, SESSION_ID_KEY, USER_ID_KEY];

    public override void SendInstallID(string installId) => Push(INSTALL_ID_KEY, installId);

    public override void SendInstallDate(string installDate) => Push(INSTALL_DATE_KEY, installDate);

    public override void SendSessionID(string sessionId) => Push(SESSION_ID_KEY, sessionId);

    public override void SendUserId(string userId) => Push(USER_ID_KEY, userId);

    private void Push(string key, string id)
    {
        if (eventTracker.LetsThrough(key))
            service.ProfilePush(new Dictionary<string, object> { [key] = id });
    }
}
