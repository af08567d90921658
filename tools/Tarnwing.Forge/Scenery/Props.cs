/*
 * Draws trees, rocks, houses, a lighthouse and a jetty with boats out of the plain shapes in
 * Strokes. Each prop is layered from the bottom up, shadow or base first and highlights last, so
 * the order of calls is what makes it look solid. Trees, rocks, houses and the lighthouse take
 * their place in pixels, while the jetty and boats draw around the origin and rely on Placed to
 * move and turn them. Random choices come from the caller's stream.
 */
using SkiaSharp;

namespace Tarnwing.Forge.Scenery;

/// <summary>The small things that stand on the land, seen from above and lit from the top left.</summary>
internal static class Props
{
    private const uint Shadow = 0x5a0c2018;

    private static readonly uint[] Leaves = [0xff2f6d3c, 0xff3a7a3e, 0xff2a6240, 0xff4a8440];
    private static readonly uint[] Roofs = [0xffcf6a4c, 0xffb8543f, 0xffd98a56, 0xff6f8299];

    public static void Tree(this SKCanvas canvas, Vector2 place, float radius, Random random)
    {
        var leaves = random.OneOf(Leaves);
        // A list, so that both passes below get the same six lobes.
        var lobes = Enumerable.Range(0, 6).Select(_ => place + random.Direction() * radius * 0.45f).ToList();
        canvas.Disc(place + new Vector2(radius * 0.5f), radius, Shadow, blur: radius * 0.2f);
        // All the dark discs come before any leaves, or a later lobe's rim would cut across an
        // earlier one.
        lobes.ForEach(lobe => canvas.Disc(lobe, radius * 0.64f, 0xff214d33));
        lobes.ForEach(lobe => canvas.Disc(lobe - new Vector2(radius * 0.12f), radius * 0.52f, leaves));
        canvas.Disc(place - new Vector2(radius * 0.28f), radius * 0.48f, 0x38c8f07a);
        canvas.Disc(place - new Vector2(radius * 0.42f), radius * 0.24f, 0x30e6ff9c);
    }

    public static void Rock(this SKCanvas canvas, Vector2 place, float radius, Random random)
    {
        var turn = random.Between(0, MathF.Tau);
        // Corners are relative to the rock's middle, evenly turned but 0.75 to 1.1 radii out. The
        // array fixes those random lengths for the three uses below.
        var rim = Enumerable.Range(0, 7)
            .Select(corner => turn + corner * MathF.Tau / 7)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * random.Between(0.75f, 1.1f))
            .ToArray();
        canvas.Disc(place + new Vector2(radius * 0.35f), radius * 0.95f, Shadow, blur: radius * 0.15f);
        canvas.Shape([.. rim.Select(corner => place + corner)], 0xff646b78);
        // Pairs each corner with the next and the last with the first, giving seven facets.
        foreach (var (from, to) in rim.Zip([.. rim[1..], rim[0]]))
        {
            // Runs from 1 for a facet facing the top left to -1 for the opposite one, so the alpha
            // below stays between 5 and 185 and fits a byte.
            var sunward = -Vector2.Dot(Vector2.Normalize(from + to), Vector2.Normalize(Vector2.One));
            canvas.Shape([place, place + from, place + to], new SKColor(0xd8, 0xd6, 0xcc, (byte)(95 + 90 * sunward)));
        }

        canvas.Shape([.. rim.Select(corner => place + corner * 0.48f - new Vector2(radius * 0.1f))], 0xffb3b4b1);
    }

    public static void House(this SKCanvas canvas, Vector2 place, float length, float degrees, Random random)
    {
        var width = length * 0.62f;
        // The offset belongs to the place and not to the drawing inside, so the shadow falls to
        // the bottom right however the house is turned.
        canvas.Placed(place + new Vector2(length * 0.17f), degrees, () => Block(Shadow));
        canvas.Placed(place + new Vector2(length * 0.05f), degrees, () => Block(0xffe9e0cb));
        canvas.Placed(place, degrees, () =>
        {
            Block(random.OneOf(Roofs));
            // Shades the half below the ridge in the house's own frame. At -15 degrees that half
            // faces down and at -105 it faces right; a half turn would put it on the sunlit side.
            canvas.Box(-length / 2, 0, length, width / 2, 0x48200c18);
            canvas.Box(-length / 2, -0.4f, length, 0.8f, 0x70ffffff);
            canvas.Box(length * 0.2f, -width * 0.35f, length * 0.12f, length * 0.12f, 0xff54423e);
        });

        void Block(SKColor colour) => canvas.Box(-length / 2, -width / 2, length, width, colour);
    }

    public static void Lighthouse(this SKCanvas canvas, Vector2 place)
    {
        canvas.Disc(place, 22, 0xff9c9a90);
        canvas.Disc(place, 20, 0xffd2ccb8);
        canvas.Line([place, place + new Vector2(34)], 18, Shadow, blur: 2);
        // Each band is a smaller disc 3.4 pixels further up and left, from radius 14 to 10, so the
        // tower seems to rise towards the viewer.
        for (var band = 0; band < 5; band++)
        {
            canvas.Disc(place - new Vector2(band * 3.4f), 14 - band, band % 2 == 0 ? 0xfff6f4ee : 0xffdc4638);
        }

        var lamp = place - new Vector2(15);
        canvas.Disc(lamp, 18, 0x70fff0a0, blur: 6);
        canvas.Disc(lamp, 9, 0xff36435a);
        canvas.Disc(lamp, 7.2f, 0xffffe680);
        canvas.Disc(lamp - Vector2.One, 5, 0xffdc4638);
    }

    /// <summary>A jetty that runs from the origin along the x axis, with a boat on either side.</summary>
    public static void Jetty(this SKCanvas canvas)
    {
        canvas.Box(2, -2, 64, 10, Shadow);
        canvas.Box(0, -5, 64, 10, 0xff7a5634);
        // 16 planks 4 apart cover the 64 of the base, and each is 3.2 wide, so 0.8 of dark wood
        // shows between them.
        for (var plank = 0; plank < 16; plank++)
        {
            canvas.Box(plank * 4, -5, 3.2f, 10, 0xffbb8f5a);
        }

        canvas.Placed(new Vector2(54, -14), -8, () => canvas.Boat(0xffd9503f));
        canvas.Placed(new Vector2(60, 16), 14, () => canvas.Boat(0xff2f6fb8));
    }

    private static void Boat(this SKCanvas canvas, SKColor deck)
    {
        // Corners in order round the hull, with the bow at x = 13. The deck is the same outline
        // shrunk about the origin, which leaves a pale rim.
        Vector2[] hull = [new(-11, -4), new(2, -5), new(8, -3), new(13, 0), new(8, 3), new(2, 5), new(-11, 4)];
        canvas.Shape([.. hull.Select(point => point + new Vector2(2))], Shadow);
        canvas.Shape(hull, 0xfff6f4ee);
        canvas.Shape([.. hull.Select(point => point * 0.72f)], deck);
        canvas.Box(-5, -2, 6, 4, 0xfff6f4ee);
    }
}
