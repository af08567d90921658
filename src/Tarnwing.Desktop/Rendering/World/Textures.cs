using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwing.Desktop;

/// <summary>Makes textures, and leaves each one bound.</summary>
internal static class Textures
{
    private const float DrawingSide = 128;

    public static unsafe uint Create(GL gl, uint width, uint height, void* pixels, bool repeats = false)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.BindTexture(target, texture);
        gl.TexImage2D(target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
        return texture;
    }

    /// <summary>The size in texels of a sprite's texture, with all its levels.</summary>
    public static Vector2 SizeOf(Sprite sprite)
    {
        // A drawing may be made on a small grid, and is sharp at any size.
        var size = sprite.Size == Vector2.Zero ? Vector2.One : sprite.Size;
        return Vector2.Round(size * MathF.Max(DrawingSide / MathF.Max(size.X, size.Y), 1));
    }

    /// <summary>
    /// A sprite's pixels, with their colours multiplied by their alpha, from its level <paramref name="firstLevel"/> of
    /// smaller copies on: the larger ones are never sampled where it is drawn, and are left off the card.
    /// </summary>
    public static unsafe uint Of(GL gl, Sprite sprite, bool repeats, int firstLevel)
    {
        var size = SizeOf(sprite);

        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            sprite.Draw(canvas, new Rect(Vector2.Zero, size), Color.White);
        }

        // The card holds the picture from here on: a sprite drawn again, by the widgets or another renderer, decodes it
        // again, where scenery seen only in the world would otherwise be held twice.
        sprite.LetPixelsGo();
        var texture = Create(gl, (uint)size.X, (uint)size.Y, (void*)bitmap.GetPixels(), repeats);
        var levels = 1 + (int)MathF.Log2(MathF.Max(size.X, size.Y));
        if (Math.Clamp(firstLevel, 0, levels - 1) is > 0 and var first)
            texture = StartingAt(gl, texture, first, repeats);

        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        return texture;
    }

    /// <summary>
    /// A texture whose level 0 is the bound one's level <paramref name="first"/>, made by the card as the whole set of
    /// levels would be, so that each level left is as it would have been.
    /// </summary>
    private static unsafe uint StartingAt(GL gl, uint whole, int first, bool repeats)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        gl.TexParameter(target, TextureParameterName.TextureMaxLevel, first);
        gl.GenerateMipmap(target);
        // The card may still be making the level when asked for its pixels, and hand over some not yet made.
        gl.Finish();
        gl.GetTexLevelParameter(target, first, GetTextureParameter.TextureWidth, out int width);
        gl.GetTexLevelParameter(target, first, GetTextureParameter.TextureHeight, out int height);
        var pixels = new byte[width * height * 4];
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        fixed (byte* start = pixels)
        {
            gl.GetTexImage(target, first, PixelFormat.Rgba, PixelType.UnsignedByte, start);
            gl.DeleteTexture(whole);
            return Create(gl, (uint)width, (uint)height, start, repeats);
        }
    }
}
