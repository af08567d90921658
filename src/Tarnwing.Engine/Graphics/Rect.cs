/*
 * Rectangles and side distances as immutable values in canvas units, stored as a corner and a
 * size, from which the far edges and the centre are worked out. Edges feeds Inset, which shrinks a
 * rectangle from its sides.
 */
using SkiaSharp;

namespace Tarnwing.Engine;

/// <summary>A rectangle on the canvas, where y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + Size / 2;

    public static implicit operator SKRect(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The right and bottom edges are outside, so of two rectangles side by side just one claims a
    /// point on their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>
    /// Shared edges count as inside here, so a rectangle contains itself.
    /// </summary>
    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    /// <summary>
    /// The size stops at zero but the corner still moves in full: a width of 10 with 8 off both
    /// sides gives X + 8 and width 0.
    /// </summary>
    public Rect Inset(Edges edges) => new(Position + edges.TopLeft, Vector2.Max(Size - edges.Total, Vector2.Zero));

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other)
    {
        // An empty rectangle still counts by its position, so it can stretch the result.
        var from = Vector2.Min(Position, other.Position);
        return new Rect(from, Vector2.Max(Position + Size, other.Position + other.Size) - from);
    }

    /// <summary>The largest rectangle of that shape that fits, centred.</summary>
    public Rect Fit(Vector2 shape) => Around(Center, shape * Math.Min(Width / shape.X, Height / shape.Y));
}

/// <summary>A distance for each side of a rectangle.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Symmetric(float x, float y) => new(x, y, x, y);
}
