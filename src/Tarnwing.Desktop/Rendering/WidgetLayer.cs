using SkiaSharp;
using Tarnwing.Engine.UI;

namespace Tarnwing.Desktop;

/// <summary>Draws the widgets over the world from a layer of their own, drawn again only where they change.</summary>
/// <remarks>
/// While the world moves behind still widgets, as when the player turns the hangar round, laying the layer over it
/// costs far less than drawing every widget again. Changes to most of the canvas frame after frame, as when a list
/// scrolls, are drawn straight onto the frame instead, and the layer is drawn whole again once they stop.
/// </remarks>
internal sealed class WidgetLayer(GRContext skia) : IDisposable
{
    private SKSurface? surface;
    private SKSizeI size;
    private SKImage? picture;
    private (Runtime Run, Letterbox Box)? holds;
    private bool changedMostBefore;

    public void Draw(SKCanvas frame, Letterbox box)
    {
        var showing = (Runtime.Current, box);
        var changed = Display.TakeWidgetChange().Select(area => PixelsOf(area, box)).Where(pixels => !pixels.IsEmpty).ToList();
        var changedMost = changed.Sum(pixels => (long)pixels.Width * pixels.Height) * 2 > (long)box.Area.Width * box.Area.Height;
        var wasChanging = changedMost && changedMostBefore;
        changedMostBefore = changedMost;
        if (wasChanging)
        {
            Forget();
            Paint(frame, box);
            return;
        }

        if (holds != showing || changedMost)
        {
            Forget();
            Redraw(box, [SKRectI.Create(box.Area.Size)]);
            holds = showing;
        }
        else if (changed.Count > 0)
        {
            Redraw(box, changed);
        }

        picture ??= surface!.Snapshot();
        frame.DrawImage(picture, box.Area.Left, box.Area.Top, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        picture?.Dispose();
        surface?.Dispose();
    }

    /// <summary>Draws the widgets onto the canvas's part of the frame.</summary>
    private static void Paint(SKCanvas canvas, Letterbox box)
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
    private void Redraw(Letterbox box, List<SKRectI> stretches)
    {
        picture?.Dispose();
        picture = null;
        if (surface is null || size != box.Area.Size)
        {
            surface?.Dispose();
            size = box.Area.Size;
            var shape = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = SKSurface.Create(skia, budgeted: true, shape);
        }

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
    }

    /// <summary>Lets go of what the layer holds, which is no longer true.</summary>
    private void Forget()
    {
        picture?.Dispose();
        picture = null;
        holds = null;
    }
}
