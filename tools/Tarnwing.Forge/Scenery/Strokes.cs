/*
 * Wraps SkiaSharp drawing so that a painter can put down a shape in one call. Disc, Box, Shape and
 * Line each make a paint through Paint, draw, and dispose it again. Placed and Wrapped take a
 * drawing action instead and decide where its strokes land.
 */
using SkiaSharp;

namespace Tarnwing.Forge.Scenery;

/// <summary>One-call shapes on a canvas, in colours written as 0xAARRGGBB.</summary>
internal static class Strokes
{
    public static void Disc(this SKCanvas canvas, Vector2 centre, float radius, SKColor colour, float blur = 0)
    {
        using var paint = Paint(colour, blur);
        canvas.DrawCircle(centre, radius, paint);
    }

    public static void Box(this SKCanvas canvas, float left, float top, float width, float height, SKColor colour)
    {
        using var paint = Paint(colour, 0);
        canvas.DrawRect(left, top, width, height, paint);
    }

    /// <summary>
    /// The path is left open, but a fill joins the last corner to the first by itself. Corners must
    /// follow the outline in order.
    /// </summary>
    public static void Shape(this SKCanvas canvas, Vector2[] corners, SKColor colour)
    {
        using var paint = Paint(colour, 0);
        using var path = Through(corners);
        canvas.DrawPath(path, paint);
    }

    public static void Line(this SKCanvas canvas, Vector2[] points, float width, SKColor colour, float blur = 0)
    {
        using var paint = Paint(colour, blur);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        using var path = Through(points);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws with the origin moved to a place and turned.</summary>
    public static void Placed(this SKCanvas canvas, Vector2 place, float degrees, Action draw)
    {
        // Moving before turning makes the turn pivot on the place. Save and Restore keep this from
        // later strokes, and nested calls add up, as with the boats on a jetty.
        canvas.Save();
        canvas.Translate(place);
        canvas.RotateDegrees(degrees);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws so that whatever leaves a square tile on one side comes back on the other.</summary>
    public static void Wrapped(this SKCanvas canvas, float side, Action<SKCanvas> draw)
    {
        // Recording once means that random choices inside draw come out the same in all nine
        // copies. The bounds leave a whole tile of room for overhang.
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(-side, -side, 2 * side, 2 * side)));
        using var layer = recorder.EndRecording();
        for (var copy = 0; copy < 9; copy++)
        {
            // Copies run from one tile up and left to one tile down and right; copy 4 is the tile
            // itself.
            canvas.DrawPicture(layer, (copy % 3 - 1) * side, (copy / 3 - 1) * side);
        }
    }

    private static SKPath Through(Vector2[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => (SKPoint)point)], close: false);
        return builder.Detach();
    }

    /// <summary>
    /// The caller disposes the paint. Its style is fill unless changed, as Line does.
    /// </summary>
    private static SKPaint Paint(SKColor colour, float blur) => new()
    {
        Color = colour,
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
