using System.Text;

namespace Tarnwing.Engine.UI;

/// <summary>
/// Where a floating widget sits, in fractions of its parent from the top left. Along an axis where
/// <see cref="Min"/> and <see cref="Max"/> differ it stretches; otherwise its <see cref="Pivot"/> lies on the anchor.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static Anchor Fill => Span(0, 0, 1, 1);
    public static Anchor TopEdge => Span(0, 0, 1, 0);
    public static Anchor BottomEdge => Span(0, 1, 1, 1);
    public static Anchor LeftEdge => Span(0, 0, 0, 1);
    public static Anchor RightEdge => Span(1, 0, 1, 1);
    public static Anchor Band => Span(0, 0.5f, 1, 0.5f);

    public static Anchor TopLeft => At(0, 0);
    public static Anchor Top => At(0.5f, 0);
    public static Anchor TopRight => At(1, 0);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Center => At(0.5f, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor BottomLeft => At(0, 1);
    public static Anchor Bottom => At(0.5f, 1);
    public static Anchor BottomRight => At(1, 1);

    /// <summary>The same point, with the widget's middle on it.</summary>
    public Anchor Centered => this with { Pivot = new Vector2(0.5f) };

    public static Anchor At(float x, float y) => Span(x, y, x, y);

    public static Anchor Span(float left, float top, float right, float bottom) =>
        new(new Vector2(left, top), new Vector2(right, bottom), new Vector2(left + right, top + bottom) / 2);

    internal Rect RoomFor(Widget widget, Vector2 parentSize)
    {
        var span = (Max - Min) * parentSize;
        var size = span;
        if (Min.X == Max.X)
            size.X = widget.Measure(Display.Width).X;
        if (Min.Y == Max.Y)
            size.Y = widget.Measure(Min.X == Max.X ? Display.Width : span.X).Y;
        return new Rect(Min * parentSize + (span - size) * Pivot + widget.AnchoredPosition, size);
    }

    // Written out, because the generated text would print Centered, and then its Centered, until the stack overflows.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append($"Min = {Min}, Max = {Max}, Pivot = {Pivot}");
        return true;
    }
}
