using SkiaSharp;

namespace Tarnwing.Engine.UI;

/// <summary>The root of a tree of widgets, as large as the display. A higher sort order lies on top.</summary>
public sealed class Canvas : Widget
{
    private static readonly RunLocal<List<Canvas>> live = new(() => []);

    public Canvas(int sortOrder, params IEnumerable<SceneObject> children) : base(children)
    {
        SortOrder = sortOrder;
        Attach(new Registration(this));
    }

    public int SortOrder { get; }

    public static bool IsPointerOverControl => PointerRouter.Current.Hovered is not null;

    /// <summary>The frame in which a button was last clicked with the pointer.</summary>
    public static long LastClickFrame => PointerRouter.Current.LastClickFrame;

    public static void DrawAll(SKCanvas target)
    {
        foreach (var canvas in live.Value)
            canvas.Draw(target, 1);
    }

    /// <summary>The topmost widget that stops the pointer there; null where the world shows through.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        for (var i = live.Value.Count - 1; i >= 0; i--)
        {
            if (live.Value[i].HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The control that a press there would reach.</summary>
    public static Control? ControlAt(Vector2 point) =>
        WidgetAt(point)?.SelfAndAncestors().OfType<Control>().FirstOrDefault() is { CanInteract: true } control
            ? control
            : null;

    private sealed class Registration(Canvas canvas) : Component
    {
        protected override void OnCreate() => this.OnLocaleChanged(Translate);

        protected override void OnEnable()
        {
            live.Value.Insert(live.Value.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
            Display.Invalidate();
        }

        protected override void OnDisable()
        {
            live.Value.Remove(canvas);
            Display.Invalidate();
        }

        private void Translate()
        {
            foreach (var label in canvas.SelfAndDescendants().OfType<Label>())
                label.Translate();
        }
    }
}
