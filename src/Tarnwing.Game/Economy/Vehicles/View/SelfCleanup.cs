namespace Corvane.Economy;

/// <summary>Keeps a model loaded for as long as the object that was made from it lives.</summary>
public sealed class SelfCleanup : Component
{
    /// <summary>Makes an object of the model at an address. A failure is logged after the prefix.</summary>
    public static SceneObject? Instantiate(
        string address, Func<Model, SceneObject> template, SceneObject parent, string errorPrefix)
    {
        var cleanup = new SelfCleanup();
        return cleanup.LoadAsset<Model>(address, errorPrefix) is { } model ? parent.Add(template(model).With(cleanup)) : null;
    }
}
