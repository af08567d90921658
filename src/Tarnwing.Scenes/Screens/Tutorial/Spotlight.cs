using SkiaSharp;

namespace Tarnwing.Scenes;

/// <summary>Darkens the whole screen but for the rectangle it is drawn in, which it rings with gold.</summary>
public sealed class Spotlight : Sprite
{
    private const float Clearance = 6;
    private const float Radius = 16;

    public override void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        using var hole = new SKRoundRect(area.Inset(-Clearance), Radius);
        var restorePoint = canvas.Save();
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        canvas.DrawPaint(Paints.Fill(Palette.Shade.Faded(0.85f) * tint));
        canvas.DrawRoundRect(hole, Paints.Stroke(Palette.Coin.Faded(0.25f) * tint, 16));
        canvas.RestoreToCount(restorePoint);
        canvas.DrawRoundRect(hole, Paints.Stroke(Palette.Coin * tint, 3));
    }
}
