/*
 * Creates the notification channels once the component starts: one from the constants and three
 * from a list of names, all with the same importance and a badge.
 */
namespace Corvane.Services;

/// <summary>Tells the engagement service which kinds of message there are.</summary>
public sealed class CleverTapPushNotifications(IEngagement service) : Component
{
    private const string ChannelID = "channel_id";
    private const string ChannelName = "channel_name";
    private const string ChannelDescription = "channel_description";
    private const int Importance = 3;

    public void InitializeModule()
    {
        service.CreateNotificationChannel(
            new(ChannelID, ChannelName, ChannelDescription, Importance, ShowsBadge: true));
        // Each name serves as the channel's id, title and description alike.
        foreach (var name in (string[])["notification", "events", "news"])
            service.CreateNotificationChannel(new(name, name, name, Importance, ShowsBadge: true));
    }

    protected override void Start() => InitializeModule();
}
