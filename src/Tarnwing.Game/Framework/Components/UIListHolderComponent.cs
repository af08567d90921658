namespace Kez.UI.Components;

/// <summary>Keeps the objects spawned under it, so that they can be cleared together.</summary>
public sealed class UIListHolderComponent : Component
{
    private List<SceneObject> objects = [];

    public T Spawn<T>(Func<T> template) where T : SceneObject
    {
        var spawned = Owner.Add(template());
        Add(spawned);
        return spawned;
    }

    public void Add(SceneObject sceneObject) => objects.Add(sceneObject);

    public void Clear()
    {
        objects.ForEach(sceneObject => sceneObject.Destroy());
        objects = [];
    }

    public List<SceneObject> GetList() => objects;
}
