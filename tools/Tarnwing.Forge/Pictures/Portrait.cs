/*
 * Renders a shape to a PNG. The factory methods frame a camera round the subject, and the
 * constructor then rasterises it and sets up its lamps, so that saving only has to shade what was
 * found. Save and SaveBlueprint differ in the shading function they pass on; Pixel calls it for
 * the samples that hit a surface and blends the results.
 */
using SkiaSharp;

namespace Tarnwing.Forge.Pictures;

/// <summary>A model seen through a camera, ready to be saved as a PNG on a clear background.</summary>
public sealed class Portrait(Shape subject, Camera camera, int width, int height)
{
    private const int Samples = 3;

    private readonly Rasteriser frame = new(subject.Triangles, camera.Matrix, width * Samples, height * Samples);
    private readonly Studio studio = new(subject, camera);

    /// <summary>The width in pixels of a dark edge that keeps the subject clear of any ground behind it.</summary>
    private float Outline { get; init; }

    public static Portrait Of(Shape subject, View view, int width, int height)
    {
        var camera = Camera.Framing(subject.Points, view.Direction, 20, (float)width / height, fill: 0.96f);
        return new Portrait(subject, camera, width, height);
    }

    /// <summary>From straight above, with the nose to the right.</summary>
    public static Portrait FromAbove(Shape subject, int width, int height)
    {
        // The elevation stops half a degree short of vertical because Studio crosses UnitY with
        // the view direction, and parallel vectors would leave it no length to normalise.
        var camera = Camera.Framing(subject.Points, new View(-90, 89.5).Direction, 6, (float)width / height, 0.95f);
        return new Portrait(subject, camera, width, height) { Outline = 2 };
    }

    public void Save(string path) => Save(path, studio.Lit);

    public void SaveBlueprint(string path) => Save(path, (point, _) => studio.Blueprint(point));

    private void Save(string path, Func<Vertex, Finish, Vector4> shade)
    {
        // Pixel divides the colour by its coverage, so the alpha here is not premultiplied.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Pixels = [.. Enumerable.Range(0, width * height).Select(i => Pixel(i % width, i / width, shade))];
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // SrcIn keeps the picture's alpha but swaps its colours for the ink, and the dilation
        // spreads that silhouette by Outline pixels. It has to be drawn before the picture, which
        // then covers all but the border.
        using var ink = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0xb00d1526), SKBlendMode.SrcIn),
            ImageFilter = SKImageFilter.CreateDilate(Outline, Outline),
        };
        using var image = SKImage.FromBitmap(bitmap);
        if (Outline > 0)
            surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, ink);
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        surface.PeekPixels().Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private SKColor Pixel(int x, int y, Func<Vertex, Finish, Vector4> shade)
    {
        var sum = Vector4.Zero;
        for (var i = 0; i < Samples * Samples; i++)
        {
            if (frame.SurfaceAt(x * Samples + i % Samples, y * Samples + i / Samples) is var (point, finish))
                sum += shade(point, finish);
        }

        // Both shaders return a W of 1, so sum.W counts the hits. With 3 hits out of 9, the colour
        // is the mean of those 3 and the alpha is 3 * 255 / 9 = 85. With none there is nothing to
        // divide by.
        if (sum.W == 0)
            return SKColors.Empty;
        var colour = Vector4.Round(sum / sum.W * 255);
        return new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)(sum.W * 255 / (Samples * Samples)));
    }
}
