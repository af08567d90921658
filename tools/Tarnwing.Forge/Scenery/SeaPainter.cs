using SkiaSharp;
using static Tarnwing.Forge.Scenery.Wash;

namespace Tarnwing.Forge.Scenery;

/// <summary>Paints a seamless tile of open sea: deeps, swell and the odd whitecap.</summary>
internal static class SeaPainter
{
    private const int Side = 1024;

    private static readonly TilingNoise Depth = new(seed: 1);
    private static readonly TilingNoise Waves = new(seed: 2);

    public static SKBitmap Paint() => Wash.Paint(Side, Side, point =>
    {
        var slope = Sunward(Swell, point, reach: 0.001f);
        var gust = Ramp(-0.25f, 0.4f, Depth.At(point, 5, 5));
        return Rgb(0x1668a6)
            .Towards(0x1d86bd, Ramp(-0.7f, 0.7f, Depth.Layered(point, cells: 3, layers: 3)))
            .Towards(0x10548f, Ramp(0, -70, slope) * 0.38f)
            .Towards(0x4db4dc, Ramp(5, 75, slope) * (0.22f + 0.22f * gust))
            .Towards(0xe6f8ff, Ramp(0.56f, 0.72f, Swell(point)) * gust * 0.6f);
    });

    private static float Swell(Vector2 point)
    {
        // Shearing by a whole tile slants the waves and still lets the edges meet.
        var bent = new Vector2(point.X + point.Y, point.Y + Depth.At(point, 8, 8) * 0.022f);
        return Waves.At(bent, 11, 34) + Waves.At(bent, 26, 72) * 0.42f + Waves.At(point, 70, 130) * 0.12f;
    }
}
