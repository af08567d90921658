namespace Corvane.Services;

/// <summary>The user properties of this run, with their current values.</summary>
public sealed class UserPropertiesData
{
    public readonly List<UserProperty> properties = [];

    public void SetValue(UserPropertiesTypes property, object? value, bool autoAddIfNotListed = false)
    {
        if (properties.Find(entry => entry.propertyType == property) is { } listed)
        {
            listed.value = value;
        }
        else if (autoAddIfNotListed)
        {
            Log.Warning("You are adding a new user property to the scriptable via code. Are you sure this is needed?");
            var name = property.ToString().ToLowerInvariant();
            AddProperty(new() { propertyType = property, propertyName = name, value = value });
        }
    }

    public List<UserProperty> GetProperties(bool onlyInit) =>
        properties.FindAll(property => !onlyInit || property.isNecessaryOnInit);

    public void AddProperty(UserProperty property) => properties.Add(property);
}
