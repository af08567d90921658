namespace Tarnwing.Engine;

/// <summary>The root of a loaded tree of objects.</summary>
public sealed class Scene(string name) : SceneObject(name)
{
    private bool isOpen;

    private protected override bool IsPlaced => isOpen;

    internal Scene Open()
    {
        isOpen = true;
        Refresh();
        return this;
    }
}
