namespace Tarnwing.Scenes;

/// <summary>Shows a model under its object, for as long as the object lives.</summary>
public sealed class ModelView(string address) : Component
{
    protected override void OnCreate() =>
        SelfCleanup.Instantiate(address, model => model.Instantiate(), Owner, $"Error on load {address}: ");
}
