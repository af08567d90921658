namespace Corvane.Services;

/// <summary>A text parameter of an event.</summary>
public readonly record struct FirebaseParameter(string name, string value)
{
    public KeyValuePair<string, object> ToParameter() => new(name, value);

    public override string ToString() => $"{name}: {value}";
}
