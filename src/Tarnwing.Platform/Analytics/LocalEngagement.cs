/*
 * Writes each engagement call to the journal as a line of its own kind. A login is a line followed
 * by the profile's properties, written by the same method as a later push.
 */
namespace Tarnwing.Platform;

/// <summary>Engagement in a journal. It says whether the machine is online only once that has been allowed.</summary>
public sealed class LocalEngagement(Journal journal) : IEngagement
{
    private bool reportsNetwork;

    public void EnableDeviceNetworkInfoReporting(bool enabled) => reportsNetwork = enabled;

    public void RecordEvent(string name, IEnumerable<KeyValuePair<string, object>>? properties = null) =>
        journal.Write("event", name, properties);

    public void OnUserLogin(IReadOnlyDictionary<string, object> profile)
    {
        // The data stays empty unless reporting was enabled before the login; enabling it
        // afterwards adds nothing to this line.
        journal.Write("login", "profile", reportsNetwork ? [new("online", App.IsOnline)] : []);
        ProfilePush(profile);
    }

    public void ProfilePush(IReadOnlyDictionary<string, object> profile)
    {
        foreach (var (name, value) in profile)
            journal.WriteProperty(name, value);
    }

    public void ProfileRemoveValue(string name) => journal.Write("removal", name);

    public void CreateNotificationChannel(NotificationChannel channel) => journal.Write("channel", channel.Id);
}
