using SkiaSharp;

namespace Tarnwing.Forge.Scenery;

/// <summary>Paints a picture pixel by pixel, with colours as red, green, blue and alpha from 0 to 1.</summary>
internal static class Wash
{
    /// <summary>Asks for each pixel's colour by its place, which runs from 0 to 1 across the width.</summary>
    public static SKBitmap Paint(int width, int height, Func<Vector2, Vector4> colourAt)
    {
        var pixels = new SKColor[width * height];
        Parallel.For(0, pixels.Length, index =>
        {
            var colour = colourAt(new Vector2(index % width + 0.5f, index / width + 0.5f) / width);
            pixels[index] = (SKColor)new SKColorF(colour.X, colour.Y, colour.Z, colour.W).Clamp();
        });
        return new SKBitmap(width, height) { Pixels = pixels };
    }

    public static Vector4 Rgb(uint hex, float alpha = 1) =>
        new(new Vector3(hex >> 16, (hex >> 8) & 0xff, hex & 0xff) / 255, alpha);

    public static Vector4 Towards(this Vector4 colour, uint hex, float amount) =>
        Vector4.Lerp(colour, Rgb(hex), amount);

    public static Vector4 Lit(this Vector4 colour, float light) => colour * new Vector4(light, light, light, 1);

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>How steeply the ground faces the sun, which stands at the top left in all the scenery.</summary>
    public static float Sunward(Func<Vector2, float> heightAt, Vector2 point, float reach) =>
        (heightAt(point + new Vector2(reach)) - heightAt(point - new Vector2(reach))) / (2 * reach);
}
