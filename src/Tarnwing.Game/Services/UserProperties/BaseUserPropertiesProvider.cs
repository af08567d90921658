namespace Corvane.Services;

/// <summary>Puts the user properties to one service.</summary>
public abstract class BaseUserPropertiesProvider
{
    public required UserPropertiesScope consumedScopes;

    public bool CanSetPropertyByScope(UserPropertiesScope scope) => consumedScopes.HasFlag(scope);

    /// <summary>By name, the values of those properties that have one and that this service takes.</summary>
    public Dictionary<string, object> GetFilteredScopeProperties(List<UserProperty> properties)
    {
        var values = new Dictionary<string, object>();
        foreach (var property in properties)
        {
            if (property.value is { } value && CanSetPropertyByScope(property.scope))
                values[property.propertyName] = value;
        }

        return values;
    }

    public virtual void SetInitializationProperties(Dictionary<string, object> properties) => SetProperties(properties);

    public abstract void SetProperties(Dictionary<string, object> properties);

    public void SetProperty(string keyName, object value) => SetProperties(new() { [keyName] = value });

    public virtual void DeleteProperty(string keyName) { }
}
