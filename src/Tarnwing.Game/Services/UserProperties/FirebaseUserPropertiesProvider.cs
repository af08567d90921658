namespace Corvane.Services;

/// <summary>Gives product analytics each property as a text.</summary>
public sealed class FirebaseUserPropertiesProvider(IProductAnalytics service) : BaseUserPropertiesProvider
{
    public override void SetProperties(Dictionary<string, object> properties)
    {
        foreach (var (name, value) in properties)
            service.SetUserProperty(name, value.ToString() ?? "");
    }
}
