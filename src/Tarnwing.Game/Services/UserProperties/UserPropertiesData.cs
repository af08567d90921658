/*
 * Holds the list of properties that UserPropertiesManager reads when it sends. Values are changed
 * in place by type through SetValue, and the providers later pick them up by scope.
 * PushPropertyDirectly is the exception: it goes through the manager at once and leaves the stored
 * value alone.
 */
namespace Corvane.Services;

/// <summary>The user properties of this run, with their current values.</summary>
public sealed class UserPropertiesData
{
    public readonly List<UserProperty> properties = [];

    /// <summary>
    /// A property that is not listed is silently ignored unless autoAddIfNotListed is set. A null
    /// value is kept, but providers leave it out when they filter.
    /// </summary>
    public void SetValue(UserPropertiesTypes property, object? value, bool autoAddIfNotListed = false)
    {
        if (Find(property) is { } listed)
        {
            listed.value = value;
        }
        else if (autoAddIfNotListed)
        {
            Log.Warning("You are adding a new user property to the scriptable via code. Are you sure this is needed?");
            // The name comes from the enum member, so SEGMENT_1 becomes "segment_1".
            var name = property.ToString().ToLowerInvariant();
            AddProperty(new() { propertyType = property, propertyName = name, value = value });
        }
    }

    /// <summary>Sets one SEGMENT property for each segment that has a slot.</summary>
    public void SetSegments(string[] segments, int slots)
    {
        for (var i = 0; i < segments.Length; i++)
        {
            // With 4 slots and 6 segments, indexes 0 to 3 fill SEGMENT_1 onwards and the last two
            // each log a warning. This needs the SEGMENT members to have consecutive values.
            if (i < slots)
                SetValue(UserPropertiesTypes.SEGMENT_1 + i, segments[i], autoAddIfNotListed: true);
            else
                Log.Warning("There are more segments than experiment_slots! Is there some setup incorrect?");
        }
    }

    public List<UserProperty> GetProperties(bool onlyInit) =>
        properties.FindAll(property => !onlyInit || property.isNecessaryOnInit);

    public void AddProperty(UserProperty property) => properties.Add(property);

    /// <summary>Sends a value at once, without keeping it.</summary>
    public void PushPropertyDirectly(UserPropertiesTypes property, object value)
    {
        if (UserPropertiesManager.Instance is not { } manager)
            Log.Warning("There is no UserPropertiesManager yet");
        else if (Find(property) is { } listed)
            manager.PushPropertyDirectly(listed, value);
    }

    public void ResetAllPropertiesValues(PlayerData playerData)
    {
        foreach (var property in properties.Where(property => !property.isNecessaryOnInit))
        {
            // The arms go in order, so a cumulative property gets 0 whatever its type. Those
            // needed on init are skipped and keep their values.
            property.value = property switch
            {
                { isCumulative: true } => 0,
                { propertyType: UserPropertiesTypes.CURRENT_HC } => playerData.playerStatsData.hcAmount,
                _ => "",
            };
        }
    }

    // A plain loop: every coin earned comes through here.
    private UserProperty? Find(UserPropertiesTypes type)
    {
        // The first match wins. AddProperty doesn't check for duplicates, so a second entry of the
        // same type would never be updated by SetValue.
        foreach (var property in properties)
        {
            if (property.propertyType == type)
                return property;
        }

        return null;
    }
}
