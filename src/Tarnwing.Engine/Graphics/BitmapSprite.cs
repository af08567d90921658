using SkiaSharp;

namespace Tarnwing.Engine;

/// <summary>A picture made of pixels.</summary>
public sealed class BitmapSprite : Sprite, IDisposable
{
    private const long MaxPixels = 4096 * 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The file's bytes, from which the pixels are decoded again once they have been let go.</summary>
    private readonly byte[]? encoded;

    private SKImage? image;
    private bool disposed;

    public BitmapSprite(SKImage image)
    {
        this.image = image;
        Size = new Vector2(image.Width, image.Height);
    }

    private BitmapSprite(byte[] encoded) : this(Pixels(encoded)) => this.encoded = encoded;

    public override Vector2 Size { get; }

    public override float Reach => 0;

    public override bool IsFreed => disposed;

    /// <summary>Whether its pixels are decoded and held now.</summary>
    public bool HoldsPixels => image is not null;

    /// <exception cref="InvalidDataException">The bytes are no picture, or an absurdly large one.</exception>
    public static BitmapSprite Decode(byte[] encoded) => new(encoded);

    public override void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        if (disposed)
            return;

        if (encoded is not null && CardPictures.Of(canvas) is { } card && card.TextureOf(this, TakePixels) is { } texture)
        {
            canvas.DrawImage(texture, area, Smooth, Paints.Tint(tint));
            return;
        }

        image ??= Pixels(encoded!);
        canvas.DrawImage(image, area, Smooth, Paints.Tint(tint));
    }

    /// <summary>A picture decoded from a file lets its pixels go, and decodes them again when it is next drawn.</summary>
    public override void LetPixelsGo()
    {
        if (encoded is null)
            return;

        image?.Dispose();
        image = null;
    }

    public void Dispose()
    {
        disposed = true;
        image?.Dispose();
        image = null;
    }

    /// <summary>Its pixels, which it no longer holds itself.</summary>
    private SKImage TakePixels()
    {
        var pixels = image ?? Pixels(encoded!);
        image = null;
        return pixels;
    }

    private static SKImage Pixels(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            throw new InvalidDataException("Not a picture that can be shown.");

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
