using SkiaSharp;

namespace Tarnwing.Engine;

/// <summary>A picture made of pixels.</summary>
public sealed class BitmapSprite(SKImage image) : Sprite, IDisposable
{
    private const long MaxPixels = 4096 * 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private bool disposed;

    public override Vector2 Size { get; } = new(image.Width, image.Height);

    public override float Reach => 0;

    public override bool IsFreed => disposed;

    /// <exception cref="InvalidDataException">The bytes are no picture, or an absurdly large one.</exception>
    public static BitmapSprite Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            throw new InvalidDataException("Not a picture that can be shown.");

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");

        bitmap.SetImmutable();
        return new BitmapSprite(SKImage.FromBitmap(bitmap));
    }

    public override void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        if (!disposed)
            canvas.DrawImage(image, area, Smooth, Paints.Tint(tint));
    }

    public void Dispose()
    {
        disposed = true;
        image.Dispose();
    }
}
