using Silk.NET.OpenGL;
using SkiaSharp;
using Tarnwing.Engine.UI;

namespace Tarnwing.Desktop;

/// <summary>Draws the widgets over the world from a layer of their own, drawn again only where they change.</summary>
/// <remarks>
/// While the world moves behind still widgets, as when the player turns the hangar round, laying the layer over it
/// costs far less than drawing every widget again. Changes to most of the canvas frame after frame, as when a list
/// scrolls, are drawn straight onto the frame instead, and the layer is drawn whole again once they stop. The layer
/// is a texture of the frame's own, which Skia draws into and the frame reads.
/// </remarks>
internal sealed class WidgetLayer(GL gl, GRContext skia) : IDisposable
{
    private SKSurface? surface;
    private uint texture;
    private SKSizeI size;
    private (Runtime Run, Letterbox Box)? holds;
    private bool changedMostBefore;

    /// <summary>
    /// Draws again what changed in the layer, and gives its texture with the stretches of its pixels drawn again; none
    /// while the widgets change too much to keep one, when they are to be painted onto the frame.
    /// </summary>
    public Picture? Update(Letterbox box)
    {
        var showing = (Runtime.Current, box);
        var changed = Display.TakeWidgetChange().Select(area => PixelsOf(area, box)).Where(pixels => !pixels.IsEmpty).ToList();
        var changedMost = changed.Sum(pixels => (long)pixels.Width * pixels.Height) * 2 > (long)box.Area.Width * box.Area.Height;
        var wasChanging = changedMost && changedMostBefore;
        changedMostBefore = changedMost;
        if (wasChanging)
        {
            holds = null;
            return null;
        }

        var whole = holds != showing || changedMost;
        if (whole)
        {
            changed = [SKRectI.Create(box.Area.Size)];
            Redraw(box, changed);
            holds = showing;
        }
        else if (changed.Count > 0)
        {
            Redraw(box, changed);
        }

        return new Picture(texture, changed, whole);
    }

    public void Dispose() => Release();

    /// <summary>Draws the widgets onto the canvas's part of the frame.</summary>
    public static void Paint(SKCanvas canvas, Letterbox box)
    {
        var restorePoint = canvas.Save();
        canvas.ClipRect(box.Area);
        canvas.Translate(box.Area.Left, box.Area.Top);
        canvas.Scale(box.PixelsPerUnit);
        try
        {
            Canvas.DrawAll(canvas);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }

        canvas.RestoreToCount(restorePoint);
    }

    /// <summary>The layer's pixels that hold some of that part of the canvas.</summary>
    private static SKRectI PixelsOf(Rect area, Letterbox box)
    {
        var scale = box.PixelsPerUnit;
        var scaled = new SKRect(area.X * scale, area.Y * scale, area.Right * scale, area.Bottom * scale);
        var pixels = SKRectI.Ceiling(scaled, outwards: true);
        return SKRectI.Intersect(pixels, SKRectI.Create(box.Area.Size));
    }

    /// <summary>Draws the widgets again within each of those stretches of the layer's pixels.</summary>
    private unsafe void Redraw(Letterbox box, List<SKRectI> stretches)
    {
        if (surface is null || size != box.Area.Size)
        {
            Release();
            size = box.Area.Size;
            texture = Textures.Create(gl, (uint)size.Width, (uint)size.Height, pixels: null);
        }

        // Skia finds the context as the frame before left it, not as it last did.
        skia.ResetContext();
        surface ??= Wrap();
        var canvas = surface.Canvas;
        foreach (var pixels in stretches)
        {
            var restorePoint = canvas.Save();
            canvas.ClipRect(pixels);
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-box.Area.Left, -box.Area.Top);
            Paint(canvas, box);
            canvas.RestoreToCount(restorePoint);
        }

        skia.Flush();
    }

    /// <param name="Whole">Every widget shown was drawn again, as it is once the widgets rest after a change.</param>
    public readonly record struct Picture(uint Texture, List<SKRectI> Redrawn, bool Whole);

    private SKSurface Wrap()
    {
        var format = new GRGlTextureInfo((uint)TextureTarget.Texture2D, texture, (uint)InternalFormat.Rgba8);
        using var description = new GRBackendTexture(size.Width, size.Height, mipmapped: false, format);
        return SKSurface.Create(skia, description, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Skia can't draw into a texture of the widgets' size.");
    }

    private void Release()
    {
        surface?.Dispose();
        surface = null;
        if (texture != 0)
            gl.DeleteTexture(texture);
        texture = 0;
    }
}
