namespace Tarnwing.Piloting;

/// <summary>What is on the screen now.</summary>
public static class Sight
{
    /// <summary>Every widget that is drawn, though it may be covered or scrolled away.</summary>
    public static IEnumerable<Widget> Shown() => SceneManager.Scenes.SelectMany(ShownIn);

    /// <summary>The shown widgets with that name or text; "row/buy" is "buy" inside "row".</summary>
    public static IEnumerable<Widget> FindAll(string path)
    {
        var found = Shown().Where(widget => IsCalled(widget, path)).ToList();
        return found.Count > 0 || path.Split('/') is not [var first, _, ..] steps
            ? found
            : steps.Skip(1).Aggregate(
                FindAll(first), (outer, step) => outer.SelectMany(ShownIn).Where(widget => IsCalled(widget, step)));
    }

    public static Widget Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"\"{path}\" is not shown.");

    public static bool Shows(string path) => FindAll(path).Any();

    /// <summary>All that is written in a widget, without tags and pictures.</summary>
    public static string TextOf(string path) => TextOf(Find(path));

    public static string TextOf(Widget widget) =>
        string.Join(' ', ShownIn(widget).OfType<Label>().Select(label => label.PlainText).Where(text => text.Length > 0));

    public static IEnumerable<Control> Reachable() => Shown().OfType<Control>().Where(IsReachable);

    public static bool IsReachable(Control control) => Canvas.ControlAt(control.Bounds.Center) == control;

    /// <summary>Whether an actor of the world shows at least that far inside the edges of the screen.</summary>
    public static bool IsInView(SceneObject actor, Edges margins) =>
        Display.Bounds.Inset(margins).Contains(Camera.Main!.WorldToCanvas(actor.Transform.Position).AsVector2());

    private static bool IsCalled(Widget widget, string name) =>
        widget.Name == name || (widget is Label label && label.PlainText == name);

    private static List<Widget> ShownIn(SceneObject root)
    {
        var shown = new List<Widget>();
        Collect(root);
        return shown;

        void Collect(SceneObject node)
        {
            if (!node.IsActiveInScene || node is Widget { Alpha: <= 0 })
                return;

            if (node is Widget widget)
                shown.Add(widget);
            for (var i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i]);
        }
    }
}
