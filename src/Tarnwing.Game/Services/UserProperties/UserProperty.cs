namespace Corvane.Services;

/// <summary>One fact about the player, with the name and the scope under which the services get it.</summary>
public sealed class UserProperty
{
    public UserPropertiesTypes propertyType;
    public bool isNecessaryOnInit;
    public bool isCumulative;
    public string propertyName = "";
    public UserPropertiesScope scope;

    /// <summary>It has been set since the last push, if only to the same value.</summary>
    public bool isChanged;

    public object? value
    {
        get;
        set
        {
            field = value;
            isChanged = true;
        }
    }
}
