using SkiaSharp;

namespace Tarnwing.Scenes;

/// <summary>The rounded, shaded rectangle that nearly everything is drawn on.</summary>
public sealed record Panel(Color Top, Color Bottom, float Radius = 0)
{
    /// <summary>A radius that makes the ends half circles.</summary>
    public const float Round = 1000;

    public Panel(Color color, float radius = 0) : this(color, color, radius) { }

    public Color Border { get; init; }

    public float BorderWidth { get; init; } = 1;

    /// <summary>The depth of the darker edge that makes a button stand out.</summary>
    public float Lip { get; init; }

    /// <summary>The strength of the shine on the upper half.</summary>
    public float Gloss { get; init; }

    public static implicit operator Sprite(Panel panel) => new Painted(panel);

    public Panel Outlined(Color border, float width = 1) => this with { Border = border, BorderWidth = width };

    private void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        var face = area.Inset(new Edges(Bottom: Lip));
        if (Lip > 0)
            DrawRounded(canvas, area.Inset(new Edges(Top: Lip)), Radius, Paints.Fill(Bottom.Darker(0.3f) * tint));
        if (Top.A > 0 || Bottom.A > 0)
            DrawRounded(canvas, face, Radius, Paints.Gradient(Top * tint, Bottom * tint, new(0, face.Y), new(0, face.Bottom)));

        if (Gloss > 0)
        {
            var shine = face.Inset(new Edges(4, 3, 4, face.Height * 0.56f));
            DrawRounded(canvas, shine, Radius - 3, Paints.Fill(Color.White.WithAlpha(Gloss * tint.A)));
        }

        if (Border.A > 0)
            DrawRounded(canvas, face.Inset(BorderWidth / 2), Radius - BorderWidth / 2, Paints.Stroke(Border * tint, BorderWidth));
    }

    private static void DrawRounded(SKCanvas canvas, Rect area, float radius, SKPaint paint)
    {
        radius = Math.Clamp(radius, 0, Math.Min(area.Width, area.Height) / 2);
        paint.IsAntialias = radius > 0;
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private sealed class Painted(Panel panel) : Sprite
    {
        public override float Reach => 0;

        // A rounded corner or a lip leaves pixels uncovered, or only partly covered by their edges.
        public override bool IsOpaque => panel is { Radius: <= 0, Lip: <= 0, Top.A: >= 1, Bottom.A: >= 1 };

        public override void Draw(SKCanvas canvas, Rect area, Color tint) => panel.Draw(canvas, area, tint);
    }
}
