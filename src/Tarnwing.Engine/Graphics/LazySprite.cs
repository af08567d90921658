using SkiaSharp;

namespace Tarnwing.Engine;

/// <summary>Stands for a picture until it is needed, so that a screen nobody opens costs nothing.</summary>
internal sealed class LazySprite : Sprite
{
    private static readonly RunLocal<Dictionary<string, LazySprite>> known = new(() => []);

    private readonly Lazy<Sprite?> picture;

    private LazySprite(string address)
    {
        var exists = Assets.Exists(address);
        if (!exists)
            Log.Error($"No picture has the address \"{address}\".");
        picture = new Lazy<Sprite?>(() => exists ? Acquire(address) : null, LazyThreadSafetyMode.None);
    }

    public override Vector2 Size => picture.Value?.Size ?? Vector2.One;

    /// <summary>A file holds a drawing or a picture, and neither paints past its rectangle.</summary>
    public override float Reach => 0;

    public override bool IsFreed => picture.IsValueCreated && picture.Value?.IsFreed == true;

    public static LazySprite For(string address) =>
        known.Value.GetValueOrDefault(address) ?? (known.Value[address] = new LazySprite(address));

    public override void Draw(SKCanvas canvas, Rect area, Color tint) => picture.Value?.Draw(canvas, area, tint);

    public override void LetPixelsGo()
    {
        if (picture.IsValueCreated)
            picture.Value?.LetPixelsGo();
    }

    private static Sprite? Acquire(string address)
    {
        try
        {
            return Assets.Acquire<Sprite>(address);
        }
        catch (AssetException failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }
}
