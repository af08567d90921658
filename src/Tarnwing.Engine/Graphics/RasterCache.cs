using SkiaSharp;

namespace Tarnwing.Engine;

/// <summary>Keeps the pixels of a drawing at the few sizes it was last shown at.</summary>
public sealed class RasterCache : IDisposable
{
    private const int Capacity = 10;
    private const float MaxPixels = 2048;

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private readonly List<SKImage> recent = [];

    /// <summary>Draws into <paramref name="area"/> what <paramref name="paint"/> makes of a blank of that size.</summary>
    public void Draw(SKCanvas canvas, Rect area, Color tint, Action<SKCanvas, Vector2> paint)
    {
        var matrix = canvas.TotalMatrix;
        var scale = new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        var atRest = MathF.Abs(scale - Display.PixelsPerUnit) < 0.001f;

        // Something that grows or shrinks moves between sizes a power of two apart, not through all of them.
        if (!atRest)
            scale = Display.PixelsPerUnit * MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / Display.PixelsPerUnit) - 0.3f));

        var pixels = Vector2.Min(Vector2.Round(area.Size * scale), new Vector2(MaxPixels));
        if (!(pixels.X >= 1 && pixels.Y >= 1))
            return;

        if (atRest && matrix.SkewY == 0)
        {
            var corner = area.Position * scale + new Vector2(matrix.TransX, matrix.TransY);
            area = new Rect(area.Position + (Vector2.Round(corner) - corner) / scale, Vector2.Round(area.Size * scale) / scale);
        }

        canvas.DrawImage(Find((int)pixels.X, (int)pixels.Y, area.Size, paint), area, Linear, Paints.Tint(tint));
    }

    public void Dispose()
    {
        recent.ForEach(image => image.Dispose());
        recent.Clear();
    }

    private SKImage Find(int width, int height, Vector2 size, Action<SKCanvas, Vector2> paint)
    {
        foreach (var image in recent)
        {
            if (image.Width == width && image.Height == height)
                return image;
        }

        if (recent.Count == Capacity)
        {
            recent[0].Dispose();
            recent.RemoveAt(0);
        }

        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        paint(surface.Canvas, size);
        recent.Add(surface.Snapshot());
        return recent[^1];
    }
}
