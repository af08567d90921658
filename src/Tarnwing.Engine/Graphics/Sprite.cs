using SkiaSharp;

namespace Tarnwing.Engine;

/// <summary>Anything that can be drawn into a rectangle: a picture, a drawing or a painted shape.</summary>
public abstract class Sprite : IAsset<Sprite>
{
    /// <summary>Its own proportions; zero for a shape that takes any.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    public static Sprite Load(string path) =>
        path.EndsWith(".svg", StringComparison.Ordinal) ? new SvgSprite(path) : BitmapSprite.Decode(File.ReadAllBytes(path));

    /// <summary>The picture at an address, loaded when it is first drawn and kept for the run.</summary>
    public static Sprite At(string address) => LazySprite.For(address);

    /// <summary>How far past its rectangle it may paint, in units; infinite for one that may paint anywhere.</summary>
    public virtual float Reach => float.PositiveInfinity;

    /// <summary>Paints every pixel of its rectangle at full strength, drawn with an opaque tint, so that nothing shows through.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>Whether it has been let go, as a run's pictures are when the run ends, so that no copy of it is needed.</summary>
    public virtual bool IsFreed => false;

    /// <summary>
    /// Its pixels have been copied where they are drawn from, as to the graphics card: a picture that can decode them
    /// again lets its own go until it is next drawn.
    /// </summary>
    public virtual void LetPixelsGo()
    {
    }

    /// <summary>Fills <paramref name="area"/>, with every colour multiplied by <paramref name="tint"/>.</summary>
    public abstract void Draw(SKCanvas canvas, Rect area, Color tint);
}
