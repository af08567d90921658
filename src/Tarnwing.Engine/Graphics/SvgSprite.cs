/*
 * Loads a vector drawing once and hands its drawing calls to a raster cache, which calls Paint
 * back when it holds no image of the needed pixel size.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tarnwing.Engine;

/// <summary>A drawing, rasterised once for each size it is shown at, so that it is both sharp and cheap.</summary>
internal sealed class SvgSprite : Sprite, IDisposable
{
    private readonly SKSvg svg = new();
    private readonly SKPicture picture;
    private readonly RasterCache rasters = new();
    private bool disposed;

    public SvgSprite(string path)
    {
        picture = svg.Load(path) ?? throw new InvalidDataException("Not a drawing.");
        Size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
    }

    public override Vector2 Size { get; }

    public override float Reach => 0;

    public override bool IsFreed => disposed;

    public override void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        // Once disposed it draws nothing, as the picture and its rasters are gone.
        if (!disposed)
            rasters.Draw(canvas, area, tint, Paint);
    }

    public void Dispose()
    {
        disposed = true;
        rasters.Dispose();
        svg.Dispose();
    }

    private void Paint(SKCanvas canvas, Vector2 size)
    {
        // The cache's canvas is already in the area's units, so this stretches the drawing to
        // them: 100 by 50 shown at 200 by 100 scales by 2.
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(picture);
    }
}
