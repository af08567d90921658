namespace Tarnwing.Engine;

/// <summary>Holds the copies of one template. Those that are not in play wait in it, inactive.</summary>
public sealed class ObjectPool(Func<SceneObject> template) : SceneObject("Pool")
{
    public IEnumerable<SceneObject> InPlay => Children.Where(copy => copy.Active);

    /// <summary>Takes a copy out of play. Returning it a second time does nothing.</summary>
    public static void Return(SceneObject copy) => copy.Active = false;

    /// <summary>Puts a waiting or new copy into play there. Without a rotation it keeps the one it has.</summary>
    public SceneObject Take(Vector3 position, Quaternion? rotation = null)
    {
        var copy = Children.FirstOrDefault(static copy => !copy.Active) ?? Add(template().Inactive());
        copy.Transform.Position = position;
        if (rotation is { } heading)
            copy.Transform.Rotation = heading;
        copy.Active = true;
        return copy;
    }

    public void ReturnAll() => InPlay.ToList().ForEach(Return);
}
