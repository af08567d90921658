using SkiaSharp;

namespace Tarnwing.Desktop;

/// <summary>Where the canvas lies in a picture of that many pixels: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int Width, int Height)
{
    public float PixelsPerUnit => MathF.Min(Width / Display.Width, Height / Display.Height);

    /// <summary>The canvas in whole pixels, measured from the top left.</summary>
    public SKRectI Area
    {
        get
        {
            var size = Vector2.Max(Vector2.Round(Display.Size * PixelsPerUnit), Vector2.One);
            return SKRectI.Create((Width - (int)size.X) / 2, (Height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    public Vector2 ToUnits(Vector2 pixel) => (pixel - new Vector2(Area.Left, Area.Top)) / PixelsPerUnit;
}
