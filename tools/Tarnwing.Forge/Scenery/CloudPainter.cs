/*
 * Paints a heap of round puffs by treating it as a field of thickness. Cloud and Smoke choose the
 * puffs from a fixed seed, so a picture can be made again, and Heap derives both light and opacity
 * of a pixel from the thickness there.
 */
using SkiaSharp;
using static Tarnwing.Forge.Scenery.Wash;

namespace Tarnwing.Forge.Scenery;

/// <summary>Paints clouds and smoke as heaps of soft, sunlit puffs.</summary>
internal static class CloudPainter
{
    public static SKBitmap Cloud(int seed)
    {
        var random = new Random(seed * 31);
        var puffs = Enumerable.Range(0, 34).Select(_ =>
        {
            var offset = random.InDisc(1);
            var radius = float.Lerp(0.15f, 0.065f, offset.Length()) * random.Between(0.8f, 1.15f);
            return new Puff(new Vector2(0.5f, 0.31f) + offset * new Vector2(0.36f, 0.16f), radius);
        });
        // The puffs are drawn into an array first, since a lazy query would make new random ones
        // for each pixel.
        return Heap(640, 400, [.. puffs], new TilingNoise(seed), shade: 0xb4cbe6, softness: 0.1f);
    }

    public static SKBitmap Smoke()
    {
        var random = new Random(5);
        var middle = new Vector2(0.5f);
        var puffs = Enumerable.Range(0, 9).Select(_ => new Puff(middle + random.Direction() * 0.24f, 0.23f));
        return Heap(128, 128, [new(middle, 0.38f), .. puffs], new TilingNoise(5), shade: 0xe4e4e4, softness: 0.36f);
    }

    private static SKBitmap Heap(int width, int height, Puff[] puffs, TilingNoise noise, uint shade, float softness)
    {
        return Paint(width, height, point =>
        {
            var light = Sunward(Thickness, point, reach: 0.012f);
            var colour = Rgb(shade).Towards(0xffffff, Ramp(-1.7f, 0.5f, light));
            return colour with { W = Ramp(0.004f, softness, Thickness(point)) };
        });

        float Thickness(Vector2 point)
        {
            var billow = noise.Layered(point, cells: 10, layers: 4);
            // Taking the thickest puff instead of the sum keeps the separate domes visible, and
            // the noise frays their outlines.
            return puffs.Max(puff => puff.ThicknessAt(point)) + billow * 0.034f;
        }
    }

    private readonly record struct Puff(Vector2 Centre, float Radius)
    {
        /// <summary>
        /// Equals Radius at the centre, three quarters of it halfway out, 0 at the rim and less
        /// than 0 beyond.
        /// </summary>
        public float ThicknessAt(Vector2 point) => Radius - Vector2.DistanceSquared(point, Centre) / Radius;
    }
}
