using SkiaSharp;

namespace Tarnwing.Scenes;

/// <summary>A stroke up from the middle, between two shares of the radius. Turn its widget to aim it.</summary>
public sealed class Needle(Color color, float from, float to, float width) : Sprite
{
    /// <summary>The radius of the disc that it turns on.</summary>
    public float Hub { get; init; }

    public override void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        var up = new Vector2(0, -area.Height / 2);
        var paint = Paints.Stroke(color * tint, width);
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(area.Center + up * from, area.Center + up * to, paint);
        canvas.DrawCircle(area.Center, Hub, Paints.Fill(color * tint));
    }
}
