/*
 * Draws the layers of the prize wheel with Skia: the sectors, the light on the top one, the lamp
 * ring and the pointer. WheelFace holds the geometry that the spotlight and the rim reuse, so a
 * change to its angles moves the highlight along with the sectors. Angles are in degrees from the
 * right and grow clockwise, as y grows downwards. Each sprite multiplies its colours by the tint,
 * which lets a widget fade it as a whole.
 */
using SkiaSharp;

namespace Tarnwing.Scenes;

/// <summary>The wheel's coloured sectors, with the first at the top and the rest anticlockwise.</summary>
public sealed class WheelFace(IReadOnlyList<Tone> sectors) : Sprite
{
    /// <summary>
    /// Shared with the wheel's logic. The sectors close into a full circle only when their count
    /// times this angle is 360.
    /// </summary>
    public const float Sweep = RouletteWheel.ROULETTE_ANGLE_PER_REWARD;

    /// <summary>Where the sector at the top begins, in degrees clockwise from the right.</summary>
    public const float TopStart = -90 - Sweep / 2;

    public override void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        foreach (var (index, tone) in sectors.Index())
        {
            // Subtracting moves anticlockwise. With a sweep of 45, the first sector would start at
            // -112.5 and the second at -157.5.
            var start = TopStart - index * Sweep;
            // The middle of the sector's outer edge, so that the shading runs from dark at the hub
            // to bright at the rim.
            var edge = PointAt(area, start + Sweep / 2, area.Width / 2);
            var shading = Paints.Gradient(tone.Bottom.Darker(0.55f) * tint, tone.Top * tint, area.Center, edge);
            canvas.DrawArc(area, start, Sweep, useCenter: true, shading);
        }

        // The dividers wait for their own loop, since a sector drawn later would cover half of a
        // line on its border.
        var line = Paints.Stroke(Tone.Gold.Top.Faded(0.85f) * tint, 2);
        for (var index = 0; index < sectors.Count; index++)
            canvas.DrawLine(area.Center, PointAt(area, TopStart + index * Sweep, area.Width / 2), line);
    }

    /// <summary>
    /// An angle of 0 gives the point to the right of the centre, 90 the one below it and -90 the
    /// one above.
    /// </summary>
    public static Vector2 PointAt(Rect area, float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return area.Center + new Vector2(cos, sin) * radius;
    }
}

/// <summary>Dims every sector but the one at the top.</summary>
public sealed class WheelSpotlight : Sprite
{
    public override void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        const float start = WheelFace.TopStart, sweep = WheelFace.Sweep;
        // Starts where the top sector ends and covers the rest of the circle, leaving that sector
        // undimmed.
        canvas.DrawArc(area, start + sweep, 360 - sweep, useCenter: true, Paints.Fill(Palette.Bar.Faded(0.55f) * tint));
        // The inset of 2 is half the stroke, which keeps the outline inside the area.
        canvas.DrawArc(area.Inset(2), start, sweep, useCenter: true, Paints.Stroke(tint, 4));
    }
}

/// <summary>The golden ring of lamps that the wheel turns in.</summary>
public sealed class WheelRim(float width) : Sprite
{
    private const int Lamps = 24;

    public override void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        // A stroke spreads half its width to each side, so this is the middle of the band. For an
        // area 424 wide and a rim of 20 it is 202, and the gold runs from 192 to 212.
        var radius = (area.Width - width) / 2;
        // Four wider than the gold drawn over it, so 2 show along each edge as an outline.
        canvas.DrawCircle(area.Center, radius, Paints.Stroke(Palette.OnGold * tint, width + 4));
        canvas.DrawCircle(area.Center, radius - width / 2 - 5, Paints.Stroke(Color.Black.Faded(0.2f) * tint, 6));

        var gold = Paints.Gradient(
            Tone.Gold.Top * tint, Tone.Gold.Bottom.Darker(0.2f) * tint, area.Position, new(area.X, area.Bottom));
        (gold.IsStroke, gold.StrokeWidth) = (true, width);
        canvas.DrawCircle(area.Center, radius, gold);

        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            var spot = WheelFace.PointAt(area, lamp * 360f / Lamps, radius);
            canvas.DrawCircle(spot, width * 0.28f, Paints.Fill(Tone.Gold.Bottom.Darker(0.35f) * tint));
            canvas.DrawCircle(spot, width * 0.2f, Paints.Fill(tint));
        }
    }
}

/// <summary>A drop that hangs from the middle of its rectangle, so that turning it swings it on its pin.</summary>
public sealed class WheelPointer : Sprite
{
    public override void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        var head = Rect.Around(area.Center, new Vector2(area.Width * 0.8f));
        using var builder = new SKPathBuilder();
        // Runs from 155 degrees through the top to 385, which is 25, leaving the lower part open
        // for the two straight sides that meet at the tip.
        builder.ArcTo(head, 155, 230, forceMoveTo: true);
        builder.LineTo(area.Center.X, area.Bottom - 6);
        builder.Close();
        using var drop = builder.Detach();

        // Drawn before the fill, which hides the inner half of the stroke and leaves an outline of
        // 3.
        canvas.DrawPath(drop, Paints.Stroke(Palette.Bar * tint, 6));
        var shading = Paints.Gradient(tint, Surfaces.Knob.Bottom * tint, head.Position, new(head.X, area.Bottom));
        canvas.DrawPath(drop, shading);
        canvas.DrawCircle(area.Center, head.Width * 0.22f, Paints.Fill(Palette.Danger * tint));
    }
}
