/*
 * Makes gradient noise: At blends the slopes at the four corners of a grid cell, and Layered sums
 * finer and fainter grids. The slopes are only read once built, which matters because Wash.Paint
 * asks for pixels in parallel.
 */
namespace Tarnwing.Forge.Scenery;

/// <summary>Smooth noise, mostly within ±0.5, that repeats every unit so that tiles meet without a seam.</summary>
internal sealed class TilingNoise(int seed)
{
    private const int Period = 256;

    private readonly Vector2[] slopes = Slopes(new Random(seed));

    public float Layered(Vector2 point, int cells, int layers)
    {
        var sum = 0f;
        for (var layer = 0; layer < layers; layer++)
        {
            // At is zero on its grid points, and the shift keeps those of the layers from lining
            // up.
            var shifted = point + new Vector2(0.137f, 0.291f) * layer;
            sum += At(shifted, cells << layer, cells << layer) / (1 << layer);
        }

        return sum;
    }

    public float At(Vector2 point, int columns, int rows)
    {
        var scaled = point * new Vector2(columns, rows);
        // Floor, not a plain cast, because Sunward also probes just below 0, where a cast would
        // round the wrong way.
        var left = (int)MathF.Floor(scaled.X);
        var top = (int)MathF.Floor(scaled.Y);
        var across = Ease(scaled.X - left);
        return float.Lerp(
            float.Lerp(Corner(left, top), Corner(left + 1, top), across),
            float.Lerp(Corner(left, top + 1), Corner(left + 1, top + 1), across),
            Ease(scaled.Y - top));

        // Only the slope lookup wraps; the offset uses the unwrapped corner, or it would jump at
        // the seam.
        float Corner(int x, int y) =>
            Vector2.Dot(slopes[Wrap(y, rows) * Period + Wrap(x, columns)], scaled - new Vector2(x, y));
    }

    /// <summary>
    /// With 5 cells, -1 gives 4 and 5 gives 0, so opposite edges share slopes.
    /// </summary>
    private static int Wrap(int cell, int cells) => (cell % cells + cells) % cells % Period;

    private static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static Vector2[] Slopes(Random random) =>
        [.. Enumerable.Range(0, Period * Period).Select(_ => random.Direction())];
}
