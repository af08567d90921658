namespace Tarnwing.Scenes;

/// <summary>Shows a model under its object, for as long as the object lives.</summary>
/// <param name="glow">A colour added to the model's own, to make it shine.</param>
public sealed class ModelView(string address, Color? glow = null) : Component
{
    protected override void OnCreate() =>
        SelfCleanup.Instantiate(address, Shining, Owner, $"Error on load {address}: ");

    private SceneObject Shining(Model model)
    {
        var copy = model.Instantiate();
        if (glow is { } shine)
        {
            foreach (var mesh in copy.SelfAndDescendants().Select(part => part.Get<MeshRenderer>()).OfType<MeshRenderer>())
                mesh.SetColor(ShaderProperty.Glow, shine);
        }

        return copy;
    }
}
