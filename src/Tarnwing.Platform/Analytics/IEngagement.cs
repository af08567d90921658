namespace Tarnwing.Platform;

/// <summary>The service that keeps a profile of the player, in order to send them messages.</summary>
public interface IEngagement
{
    void EnableDeviceNetworkInfoReporting(bool enabled);

    void RecordEvent(string name, IEnumerable<KeyValuePair<string, object>>? properties = null);

    void OnUserLogin(IReadOnlyDictionary<string, object> profile);

    void ProfilePush(IReadOnlyDictionary<string, object> profile);

    void ProfileRemoveValue(string name);

    void CreateNotificationChannel(NotificationChannel channel);
}

/// <summary>A kind of message that the player can switch off by itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance, bool ShowsBadge);
