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

    /// <summary>A sprite's pixels, with their colours multiplied by their alpha.</summary>
    public static unsafe uint Of(GL gl, Sprite sprite, bool repeats)
    {
        // A drawing may be made on a small grid, and is sharp at any size.
        var size = sprite.Size == Vector2.Zero ? Vector2.One : sprite.Size;
        size = Vector2.Round(size * MathF.Max(DrawingSide / MathF.Max(size.X, size.Y), 1));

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
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        return texture;
    }
}
