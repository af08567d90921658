namespace Tarnwing.Engine.UI;

// Layout is lazy: a change only marks widgets, and they are measured when something asks where they are.
public partial class Widget
{
    private Rect frame;
    private bool isArranged;
    private (float MaxWidth, Vector2 Size)? measured;

    /// <summary>A fixed width; without one the widget takes what its content needs or its parent gives.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }

    public Edges Padding { get; set => Relayout(ref field, value); }

    public Edges Margin { get; set => Relayout(ref field, value); }

    /// <summary>Its share of the room left over in a row or a column.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>Its place across a row or a column, if not the one its parent gives all its children.</summary>
    public Align? AlignSelf { get; set => Relayout(ref field, value); }

    /// <summary>Pins the widget to its parent's rectangle. A pinned widget floats: it takes no room.</summary>
    public Anchor? Anchor
    {
        get;
        set
        {
            Relayout(ref field, value);
            (Parent as Widget)?.InvalidateLayout(looksChanged: false);
        }
    }

    public Vector2 AnchoredPosition { get; set => Relayout(ref field, value); }

    /// <summary>Where the layout put it, measured from its parent's top left corner.</summary>
    public Rect Frame
    {
        get
        {
            if (Parent is not Widget parent)
                return Display.Bounds;

            parent.EnsureArranged();
            return frame;
        }
    }

    /// <summary>The active children that take room.</summary>
    protected List<Widget> Flow => [.. Children.OfType<Widget>().Where(child => child is { Active: true, Anchor: null })];

    /// <summary>The size it would like, margin included, given at most that width.</summary>
    public Vector2 Measure(float maxWidth)
    {
        if (measured?.MaxWidth == maxWidth)
            return measured.Value.Size;

        var room = Math.Max(0, (Width ?? maxWidth - Margin.Total.X) - Padding.Total.X);
        var content = Width is null || Height is null ? MeasureContent(room) + Padding.Total : Vector2.Zero;
        measured = (maxWidth, new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total);
        return measured.Value.Size;
    }

    /// <summary>Gives a child its room. One with a fixed size is centred in it.</summary>
    protected static void Place(Widget child, Rect room)
    {
        var inner = room.Inset(child.Margin);
        var placed = Rect.Around(inner.Center, new Vector2(child.Width ?? inner.Width, child.Height ?? inner.Height));
        child.isArranged &= child.frame.Size == placed.Size;
        child.frame = placed;
    }

    protected virtual Vector2 MeasureContent(float maxWidth) =>
        Flow.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(maxWidth)));

    /// <summary>Places the children that take room. A plain widget lays them over each other.</summary>
    protected virtual void ArrangeContent(Rect area) => Flow.ForEach(child => Place(child, area));

    protected override void OnChildrenChanged() => InvalidateLayout(looksChanged: false);

    /// <summary>Stores a value that may change the widget's size or place.</summary>
    protected bool Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        InvalidateLayout();
        return true;
    }

    /// <summary>
    /// Has the widget laid out again, and what holds it as far as the nearest widget of a fixed size: that one takes the
    /// same room whatever it holds, so nothing outside it moves, and only where it paints is drawn again. Without one,
    /// what moves is found when the canvas is next drawn, and drawn again where it was and where it is.
    /// </summary>
    protected void InvalidateLayout() => InvalidateLayout(looksChanged: true);

    /// <param name="looksChanged">
    /// Whether it may look different where it stays, as a text does, rather than only its place or what it holds.
    /// </param>
    private void InvalidateLayout(bool looksChanged)
    {
        // The widget's own size may be what changed, so its holder is above it.
        var holder = Parent as Widget;
        while (holder is { IsOfFixedSize: false } && holder.Parent is Widget parent)
            holder = parent;
        var within = IsShown && holder is { IsOfFixedSize: true } ? holder.AreaBeforeChange() : null;
        var own = IsShown && within is null && looksChanged ? OwnAreaBeforeChange() : null;

        for (var widget = this; widget is not null; widget = widget == holder ? null : widget.Parent as Widget)
        {
            widget.measured = null;
            widget.isArranged = false;
        }

        if (!IsShown)
            return;

        if (within is { } was)
        {
            Display.Invalidate(was, holder!.PaintedArea);
        }
        else if ((own is not null || !looksChanged) && Root is Canvas canvas)
        {
            canvas.IsRelaid = true;
            if (own is { } area)
                Display.Invalidate(area, () => OwnArea(LocalToCanvas));
            else
                Display.InvalidateUntold();
        }
        else
        {
            Display.Invalidate();
        }
    }

    /// <summary>
    /// Tells <paramref name="tracing"/>, if it is to be told, where it or what it holds has moved, grown, shrunk, come or
    /// gone since the last trace, and keeps where each is now for the next.
    /// </summary>
    internal void Trace(Matrix3x2 parentToCanvas, Tracing tracing)
    {
        var toCanvas = LocalToParent * parentToCanvas;
        var now = OwnArea(toCanvas);
        var wasDrawn = Traced.Take == tracing.Take - 1;
        if (tracing.Tells && (!wasDrawn || Traced.Area != now))
        {
            tracing.Add(now);
            if (wasDrawn)
                tracing.Add(Traced.Area);
        }

        Traced = (now, tracing.Take);
        tracing.Shown.Add(this);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, Alpha: > 0 } child)
                child.Trace(toCanvas, tracing);
        }
    }

    /// <summary>Where it painted itself when the canvas was traced, and in which of the traces.</summary>
    internal (Rect? Area, int Take) Traced { get; private set; }

    private Widget Root => Parent is Widget parent ? parent.Root : this;

    /// <summary>Its size is set from outside it along both axes: by its own, or by the anchors it stretches between.</summary>
    private bool IsOfFixedSize =>
        (Width is not null || Anchor is { } across && across.Min.X != across.Max.X)
        && (Height is not null || Anchor is { } down && down.Min.Y != down.Max.Y);

    private protected void EnsureArranged()
    {
        // The frame is read first: arranging the parent may resize this widget.
        var area = new Rect(Vector2.Zero, Frame.Size);
        if (isArranged)
            return;

        isArranged = true;
        ArrangeContent(area.Inset(Padding));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, Anchor: { } anchor } child)
                Place(child, anchor.RoomFor(child, area.Size));
        }
    }
}
