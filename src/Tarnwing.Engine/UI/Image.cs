using SkiaSharp;

namespace Tarnwing.Engine.UI;

/// <summary>A picture, kept in proportion, or a painted shape. It may show only a share of itself.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public enum FillMethod
    {
        /// <summary>From the left, like a bar.</summary>
        Horizontal,

        /// <summary>Clockwise from the top, like a timer.</summary>
        Radial,
    }

    public Sprite? Sprite { get; set => Repaint(ref field, value); } = sprite;

    public FillMethod Fill { get; set => Repaint(ref field, value); }

    public float FillAmount { get; set => Repaint(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    /// <summary>Covers the whole rectangle, cropping the picture, instead of fitting inside it.</summary>
    public bool Covers { get; set => Repaint(ref field, value); }

    /// <summary>Rounds the corners of a picture that covers its rectangle.</summary>
    public float CornerRadius { get; set => Repaint(ref field, value); }

    protected override bool IsSolid => false;

    private protected override float Reach => Math.Max(base.Reach, ReachOf(Sprite));

    protected override void Paint(SKCanvas canvas, Rect area, float opacity)
    {
        Background?.Draw(canvas, area, Color.White.Faded(opacity));
        if (Sprite is null || FillAmount == 0)
            return;

        area = area.Inset(Padding);
        var restorePoint = canvas.Save();
        Sprite.Draw(canvas, ClipToFill(canvas, PictureArea(canvas, area, Sprite.Size)), Tint.Faded(opacity));
        canvas.RestoreToCount(restorePoint);
    }

    private Rect PictureArea(SKCanvas canvas, Rect area, Vector2 shape)
    {
        if (shape == Vector2.Zero)
            return area;
        if (!Covers)
            return area.Fit(shape);

        using var corners = new SKRoundRect(area, CornerRadius);
        canvas.ClipRoundRect(corners, antialias: true);
        return Rect.Around(area.Center, shape * Math.Max(area.Width / shape.X, area.Height / shape.Y));
    }

    private Rect ClipToFill(SKCanvas canvas, Rect area)
    {
        if (FillAmount == 1)
            return area;

        if (Fill == FillMethod.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.Center);
            builder.ArcTo(area.Inset(-area.Width), -90, 360 * FillAmount, forceMoveTo: false);
            using var sector = builder.Detach();
            canvas.ClipPath(sector, antialias: true);
            return area;
        }

        // A shape is drawn shorter, which keeps its rounded end; a picture is cut.
        var filled = area with { Width = area.Width * FillAmount };
        canvas.ClipRect(filled);
        return Sprite?.Size == Vector2.Zero ? filled with { Width = Math.Max(filled.Width, area.Height) } : area;
    }
}
