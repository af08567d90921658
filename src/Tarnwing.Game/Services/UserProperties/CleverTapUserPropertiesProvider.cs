namespace Corvane.Services;

/// <summary>Keeps the engagement service's profile, within its daily limit.</summary>
public sealed class CleverTapUserPropertiesProvider(IEngagement service, CleverTapEventTracker eventTracker)
    : BaseUserPropertiesProvider
{
    public override void SetInitializationProperties(Dictionary<string, object> properties)
    {
        if (Filter(properties) is { Count: > 0 } profile)
            service.OnUserLogin(profile);
    }

    public override void SetProperties(Dictionary<string, object> properties)
    {
        if (Filter(properties) is { Count: > 0 } profile)
            service.ProfilePush(profile);
    }

    public override void DeleteProperty(string keyName) => service.ProfileRemoveValue(keyName);

    // Unlike an event, a property is counted even when it is not listed.
    private Dictionary<string, object> Filter(Dictionary<string, object> properties) =>
        properties
            .Where(property => eventTracker.CheckEventAvailability(property.Key))
            .Where(property => eventTracker.filter.CheckEventAvailability(property.Key))
            .ToDictionary();
}
