namespace Corvane.Services;

/// <summary>One fact about the player, with the name and the scope under which the services get it.</summary>
public sealed class UserProperty
{
    public UserPropertiesTypes propertyType;
    public bool isNecessaryOnInit;
    public bool isCumulative;
    public string propertyName = "";
    public UserPropertiesScope scope;
    public object? value;
}
