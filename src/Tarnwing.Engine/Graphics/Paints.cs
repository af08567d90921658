/*
 * Hands out a single run-wide paint set up for a fill, a stroke, a gradient or a tinted picture.
 * The other methods start from Fill, which resets the paint, so nothing carries over from the
 * previous use. Draw with the result before asking for another.
 */
using SkiaSharp;

namespace Tarnwing.Engine;

/// <summary>One reused paint, so that drawing makes no garbage. Each call overwrites the last one's result.</summary>
public static class Paints
{
    private static readonly RunLocal<SKPaint> shared = new(() => Runtime.Current.Own(new SKPaint()));

    public static SKPaint Fill(Color color)
    {
        var paint = shared.Value;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color;
        return paint;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    public static SKPaint Gradient(Color from, Color to, Vector2 start, Vector2 end)
    {
        // White leaves the shader's colours and alpha as they are, since the paint's alpha would
        // scale them.
        var paint = Fill(from == to ? from : Color.White);
        if (from == to)
            return paint;

        // The paint holds its own reference to the shader, so disposing this wrapper leaves it
        // usable.
        using var shader = SKShader.CreateLinearGradient(start, end, [(SKColor)from, to], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        return paint;
    }

    /// <summary>For pictures: multiplies their colours.</summary>
    public static SKPaint Tint(Color tint)
    {
        // Alpha goes through the paint and colour through the filter, so white at half alpha needs
        // no filter.
        var paint = Fill(Color.White.WithAlpha(tint.A));
        paint.IsAntialias = false;
        if (tint.WithAlpha(1) == Color.White)
            return paint;

        using var filter = SKColorFilter.CreateBlendMode(tint.WithAlpha(1), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        return paint;
    }
}
