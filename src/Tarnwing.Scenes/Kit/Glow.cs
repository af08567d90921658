/*
 * Paints a disc of light whose gradient fades from the tinted colour at the centre to nothing at
 * the rim, so that no edge shows.
 */
using SkiaSharp;

namespace Tarnwing.Scenes;

/// <summary>A soft pool of light, to put behind a picture.</summary>
public sealed class Glow(Color color, float reach = 0.72f) : Sprite
{
    public override void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        var lit = color * tint;
        // A 100 by 100 area with the default reach gives a radius of 72, so the light spills past
        // the sides.
        var radius = Math.Max(area.Width, area.Height) * reach;
        using var shader = SKShader.CreateRadialGradient(
            area.Center, radius, [(SKColor)lit, lit.Faded(0.35f), lit.Faded(0)], SKShaderTileMode.Clamp);
        var paint = Paints.Fill(Color.White);
        paint.Shader = shader;
        canvas.DrawCircle(area.Center, radius, paint);
    }
}
