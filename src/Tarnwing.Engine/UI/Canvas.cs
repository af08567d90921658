using SkiaSharp;

namespace Tarnwing.Engine.UI;

/// <summary>The root of a tree of widgets, as large as the display. A higher sort order lies on top.</summary>
public sealed class Canvas : Widget
{
    private static readonly RunLocal<List<Canvas>> live = new(() => []);
    private static readonly RunLocal<int> traces = new(() => 0);

    private List<Widget> shown = [];
    private List<Widget> shownBefore = [];

    public Canvas(int sortOrder, params IEnumerable<SceneObject> children) : base(children)
    {
        SortOrder = sortOrder;
        Attach(new Registration(this));
    }

    public int SortOrder { get; }

    /// <summary>Something in it changed the layout beyond any widget of a fixed size since it was last traced.</summary>
    internal bool IsRelaid { get; set; }

    public static bool IsPointerOverControl => PointerRouter.Current.Hovered is not null;

    /// <summary>The frame in which a button was last clicked with the pointer.</summary>
    public static long LastClickFrame => PointerRouter.Current.LastClickFrame;

    public static void DrawAll(SKCanvas target)
    {
        foreach (var canvas in live.Value)
            canvas.Draw(target, 1);
    }

    /// <summary>Whether a widget shown at full strength paints all of that part of the canvas, hiding the world there.</summary>
    public static bool Hides(Rect area)
    {
        foreach (var canvas in live.Value)
        {
            if (canvas.Hides(area, Matrix3x2.Identity))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Notes where every widget shown paints itself, as the canvases are about to be drawn, and adds to
    /// <paramref name="damage"/> what has moved, come or gone since the last time in those whose layout has changed.
    /// </summary>
    internal static void TraceAll(Damage damage)
    {
        var take = ++traces.Value;
        foreach (var canvas in live.Value)
            canvas.Trace(damage, take);
    }

    private void Trace(Damage damage, int take)
    {
        (shownBefore, shown) = (shown, shownBefore);
        shown.Clear();
        var tracing = new Tracing(damage, take, Tells: IsRelaid && !damage.IsWhole, shown);
        IsRelaid = false;
        if (Alpha > 0)
            Trace(Matrix3x2.Identity, tracing);

        if (!tracing.Tells)
            return;

        foreach (var gone in shownBefore)
        {
            if (gone.Traced.Take != take)
                tracing.Add(gone.Traced.Area);
        }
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

/// <summary>One trace of a canvas: where it tells what has changed, if it is to, and the widgets that it found shown.</summary>
internal sealed record Tracing(Damage Damage, int Take, bool Tells, List<Widget> Shown)
{
    public void Add(Rect? area)
    {
        if (area is { } known)
            Damage.Add(known);
        else
            Damage.AddWhole();
    }
}
