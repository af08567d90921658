namespace Tarnwing.Engine;

/// <summary>A node of a scene's tree. It is built asleep and wakes when it joins a scene.</summary>
public class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name = "", params IEnumerable<SceneObject> children)
    {
        Name = name;
        foreach (var child in children)
            Add(child);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public SceneObject? Parent { get; private set => field = World.Moved(field, value); }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its place in the 2D or 3D world. Widgets are placed by their layout instead.</summary>
    public Transform Transform => field ??= new Transform(this);

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    } = true;

    /// <summary>Active, below ancestors that are all active, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int DeactivationCount { get; private set; }

    private protected virtual bool IsPlaced => Parent is { IsActiveInScene: true };

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its old parent.</summary>
    public T Add<T>(T child) where T : SceneObject => Insert(children.Count, child);

    public T Insert<T>(int index, T child) where T : SceneObject
    {
        child.Detach();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        OnChildrenChanged();
        child.Refresh();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of that type on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class =>
        SelfAndDescendants().Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public IEnumerable<SceneObject> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>Disables and destroys the object and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        foreach (var component in components.ToArray())
            component.Destroy();
        DestroyChildren();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child was added, removed, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged() { }

    private protected void Refresh()
    {
        if (IsActiveInScene == (Active && !IsDestroyed && IsPlaced))
            return;

        // The whole tree changes state before any callback runs, so that a callback sees its neighbours as they will be.
        var changed = new List<Component>();
        Propagate(changed);
        foreach (var component in changed)
            component.SyncWithOwner();
    }

    private void Propagate(List<Component> changed)
    {
        var active = Active && !IsDestroyed && IsPlaced;
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        if (!active)
            DeactivationCount++;
        changed.AddRange(components);
        foreach (var child in children)
            child.Propagate(changed);
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
