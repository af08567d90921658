/*
 * Turns one island plan into a square picture whose water fades out with depth. Paint colours each
 * pixel through Ground, then draws rocks, buildings and woods on top, in that order. The buildings
 * leave their places in clearings, so they must come before the woods, which read them. Heights
 * and colours take places from 0 to 1, while drawing, clearings and the results of Places are in
 * pixels, hence the steps by Side. The drawing steps share one random stream, so an added or moved
 * draw changes what follows.
 */
using SkiaSharp;
using static Tarnwing.Forge.Scenery.Wash;

namespace Tarnwing.Forge.Scenery;

/// <summary>Paints an island from above, from its shallows up to its crags, to lie on the sea tile.</summary>
internal sealed class IslandPainter(Island island)
{
    private const int Side = 768;
    private const float GrassLine = 0.065f;
    private const float TreeLine = 0.52f;

    private readonly TilingNoise noise = new(island.Seed);
    /// <summary>
    /// Keep this out of Ground, which Wash.Paint calls from several threads at once.
    /// </summary>
    private readonly Random random = new(island.Seed);
    private readonly List<Vector2> clearings = [];

    /// <summary>
    /// Meant for one call per painter, since random moves on and clearings keeps its entries. The
    /// caller disposes the bitmap.
    /// </summary>
    public SKBitmap Paint()
    {
        var picture = Wash.Paint(Side, Side, Ground);
        using var canvas = new SKCanvas(picture);
        PaintRocks(canvas);
        if (island.Village is { } village)
        {
            PaintVillage(canvas, village * Side);
        }

        if (island.Lighthouse is { } lighthouse)
        {
            PaintHouse(canvas, lighthouse * Side + new Vector2(-34, 24), 26, -20);
            canvas.Lighthouse(lighthouse * Side);
            // Points 22 pixels out, each kept 24 clear by PaintWoods, hold the trees up to 46
            // pixels from the tower, with a ragged edge.
            clearings.AddRange(Enumerable.Range(0, 24).Select(_ => lighthouse * Side + random.Direction() * 22));
        }

        PaintWoods(canvas);
        return picture;
    }

    /// <summary>
    /// Where two hills are equally high the join lies ln 2 / 16, about 0.043, above either.
    /// </summary>
    private float Height(Vector2 point)
    {
        // A soft maximum, so that neighbouring hills join in a saddle and not in a crease.
        var hills = MathF.Log(island.Hills.Sum(hill => MathF.Exp(hill.HeightAt(point) * 16))) / 16;
        return hills + noise.Layered(point, cells: 5, layers: 4) * 0.14f;
    }

    /// <summary>
    /// Taking away the size of the noise leaves sharp ridges where it crosses zero and never rises
    /// above Height.
    /// </summary>
    private float Crags(Vector2 point) => Height(point) - MathF.Abs(noise.Layered(point, cells: 11, layers: 3)) * 0.2f;

    private Vector4 Ground(Vector2 point)
    {
        var height = Height(point);
        var grain = noise.Layered(point, cells: 40, layers: 2);
        var water = Water(point, height, grain);
        // Land samples the height many more times, and its share is zero below -0.004 anyway, so
        // deeper water skips it.
        return height < -0.01f ? water : Vector4.Lerp(water, Land(point, height, grain), Ramp(-0.004f, 0.004f, height));
    }

    private Vector4 Water(Vector2 point, float height, float grain)
    {
        var margin = 0.5f - Math.Max(Math.Abs(point.X - 0.5f), Math.Abs(point.Y - 0.5f));
        var reef = Ramp(0.1f, 0.3f, noise.Layered(point, cells: 16, layers: 3)) * Ramp(-0.05f, -0.12f, height);
        // Falling bounds make Ramp fall: the breaker is full within 0.002 of height -0.048 and
        // gone beyond 0.008. The second noise breaks it into stretches.
        var breaker = Ramp(0.008f, 0.002f, Math.Abs(height + 0.048f + grain * 0.012f))
            * Ramp(-0.15f, 0.2f, noise.At(point, 14, 14));
        var surf = Ramp(-0.022f, -0.012f, height + grain * 0.014f);
        var shallows = Rgb(0x25b4cf).Towards(0x8aecdc, Ramp(-0.17f, 0.01f, height)).Towards(0x1c8fae, reef * 0.35f);
        shallows.W = Ramp(-0.3f, -0.03f, height) * Ramp(0, 0.06f, margin);
        // Blending to white also pulls alpha towards 1, so foam goes on after the alpha is set and
        // stays visible over faint water.
        return shallows.Towards(0xffffff, Math.Max(surf * 0.92f, breaker * 0.7f));
    }

    private Vector4 Land(Vector2 point, float height, float grain)
    {
        var grass = Ramp(GrassLine, GrassLine + 0.006f, height + grain * 0.018f);
        var green = Rgb(0xd9bf88)
            .Towards(0xf5e5b4, Ramp(0.008f, 0.03f, height))
            .Towards(0x6ea84c, grass)
            .Towards(0x8fc45a, Ramp(GrassLine + 0.01f, GrassLine + 0.04f, height + grain * 0.018f))
            .Towards(0x5c9f4b, Ramp(0.1f, 0.45f, height))
            .Lit(1 + Sunward(Height, point, reach: 0.006f) * 0.035f * grass + grain * 0.05f);
        var stone = Rgb(0x5f6878).Towards(0xcfc9b8, Ramp(-9, 9, Sunward(Crags, point, reach: 0.002f)));
        return Vector4.Lerp(green, stone, Ramp(TreeLine, TreeLine + 0.025f, Crags(point) + grain * 0.04f));
    }

    private void PaintRocks(SKCanvas canvas)
    {
        foreach (var outcrop in Places(-0.06f, 0.02f).Take(7))
        {
            // The list fixes the random places, because both loops below must see the same rocks.
            var rocks = Enumerable.Range(0, 4)
                .Select(index => (Place: outcrop + random.InDisc(19), Radius: 14f - index * 3))
                .ToList();
            // All the foam goes down first, or it would cover neighbouring rocks.
            foreach (var (place, radius) in rocks.Where(rock => Height(rock.Place / Side) < 0))
            {
                canvas.Disc(place, radius + 2.5f, 0xc0ffffff, blur: 1.5f);
            }

            foreach (var (place, radius) in rocks)
            {
                canvas.Rock(place, radius, random);
            }
        }
    }

    private void PaintVillage(SKCanvas canvas, Vector2 square)
    {
        var shore = square;
        // Walks one pixel at a time, down and to the right, clearing a path. It ends because the
        // ground keeps falling outside the hills.
        while (Height(shore / Side) > 0.03f)
        {
            clearings.Add(shore);
            shore += new Vector2(0.5f, 0.866f);
        }

        canvas.Line([square, shore], 8, 0xffe0cd9c);
        // 60 degrees is the direction of the walk, as cos 60 = 0.5 and sin 60 = 0.866, so the
        // jetty carries the path on.
        canvas.Placed(shore, 60, canvas.Jetty);
        var street = new Vector2(0.966f, -0.259f);
        canvas.Line([square - street * 78, square + street * 78], 9, 0xffe0cd9c);
        canvas.Disc(square, 15, 0xffe0cd9c);
        foreach (var along in new[] { -66, -35, 35, 66 })
        {
            foreach (var side in new[] { -21, 21 })
            {
                var plot = square + street * along + new Vector2(-street.Y, street.X) * side + random.InDisc(3);
                PaintHouse(canvas, plot, random.Between(21, 27), random.Between(-24, -6));
            }
        }

        // The street runs at -15 degrees, so -105 sets this longer house square to it.
        PaintHouse(canvas, square + new Vector2(-9, -38), 34, -105);
    }

    private void PaintHouse(SKCanvas canvas, Vector2 place, float length, float degrees)
    {
        canvas.House(place, length, degrees, random);
        clearings.Add(place);
    }

    private void PaintWoods(SKCanvas canvas)
    {
        // Take comes before the filters, so 2200 limits the candidates and not the trees. Where
        // the noise is low, about one place in 70 still gets a lone tree.
        var trees = Places(GrassLine + 0.04f, TreeLine)
            .Take(2200)
            .Where(place => noise.At(place / Side, 7, 7) > -0.02f || random.Next(70) == 0)
            .Where(place => clearings.All(clearing => Vector2.Distance(clearing, place) > 24));
        foreach (var tree in trees.Thinned(gap: 12))
        {
            canvas.Tree(tree, random.Between(8, 12.5f), random);
        }
    }

    /// <summary>
    /// Endless, so callers must use Take, and it hangs if no ground lies between the two heights.
    /// Both bounds are excluded.
    /// </summary>
    private IEnumerable<Vector2> Places(float lowest, float highest)
    {
        while (true)
        {
            var point = random.InSquare(1);
            var height = Height(point);
            if (height > lowest && height < highest)
            {
                yield return point * Side;
            }
        }
    }
}
