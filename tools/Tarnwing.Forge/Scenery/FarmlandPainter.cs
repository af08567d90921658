/*
 * Paints a tile of farmland that repeats without a seam. Paint lays the layers from the ground up,
 * in units of a 1024-wide tile, and covers them with haze. Fields, lanes, hedges and farms take
 * their positions from Grid, which bends a 6 by 6 grid, and so meet along the same crooked lines;
 * the river follows its own curve and IsDry keeps plants out of it. The layers share one Random,
 * so their order affects the picture, and a second call to Paint gives a different one.
 */
using SkiaSharp;

namespace Tarnwing.Forge.Scenery;

/// <summary>Paints a seamless tile of patchwork fields with hedges, lanes, farms, woods and a river.</summary>
internal sealed class FarmlandPainter(int seed)
{
    private const int Pixels = 1536;
    private const float Side = 1024;
    private const int Cells = 6;
    private const float RiverBank = 34;

    private static readonly uint[] Crops =
        [0xff5f8a4a, 0xff6d9550, 0xff527c47, 0xff7f9a52, 0xffa39c58, 0xffb09c5e, 0xff7d6a4a, 0xff648f58];

    /// <summary>
    /// These rows are lane rows too, because PaintFarms runs the drive up to the top edge of the
    /// cell and expects a lane there.
    /// </summary>
    private static readonly (int Column, int Row)[] Farms = [(0, 1), (1, 4), (5, 4), (4, 1)];
    private static readonly (int Column, int Row)[] Woods = [(0, 3), (4, 5), (2, 0)];
    private static readonly int[] LaneRows = [1, 4];
    /// <summary>
    /// A side lane runs down three rows. From row 1 it ends at the lane in row 4; from row 4 it
    /// ends at row 7, which is row 1 of the next tile.
    /// </summary>
    private static readonly (int Column, int Row)[] SideLanes = [(1, 1), (5, 4)];

    private readonly Random random = new(seed);
    private readonly TilingNoise noise = new(seed);

    private static IEnumerable<(int Column, int Row)> AllCells =>
        Enumerable.Range(0, Cells * Cells).Select(index => (index % Cells, index / Cells));

    public SKBitmap Paint()
    {
        var picture = new SKBitmap(Pixels, Pixels);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(Crops[0]);
        canvas.Scale(Pixels / Side);
        // Bottom to top: the river cuts through the fields, lanes bridge the river, and trees come
        // last so that their crowns overhang the rest.
        Action<SKCanvas>[] layers = [PaintFields, PaintRiver, PaintLanes, PaintFarms, PaintHedges, PaintWoods];
        foreach (var layer in layers)
        {
            canvas.Wrapped(Side, layer);
        }

        // An uneven haze breaks up the flat colours, and dims the land so that tracers stand out on it.
        using var haze = Wash.Paint(Pixels, Pixels, point =>
            Wash.Rgb(0x1b3444, 0.17f + noise.Layered(point, cells: 4, layers: 6) * 0.13f));
        using var image = SKImage.FromBitmap(haze);
        // The haze already has the full pixel size, so the scale of 1.5 has to be taken off before
        // it is drawn.
        canvas.ResetMatrix();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return picture;
    }

    /// <summary>Where a point of the field grid lies once the grid is bent out of true.</summary>
    private Vector2 Grid(float column, float row)
    {
        // Counted in tiles, so that column 6 falls one whole tile from column 0 and the tiling
        // noise bends both alike.
        var point = new Vector2(column + 0.3f, row + 0.4f) / Cells;
        // The second sample is taken elsewhere in the noise; otherwise x and y would shift
        // together and the grid would bend along one diagonal.
        var bend = new Vector2(noise.At(point, 3, 3), noise.At(point + new Vector2(0.4f, 0.7f), 3, 3));
        return point * Side + bend * 84;
    }

    /// <summary>
    /// Samples both ends and the points between, steps + 1 in all, as a straight run on the grid is
    /// a curve on the ground.
    /// </summary>
    private Vector2[] Along(float column, float row, float across, float down, int steps = 16) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => Grid(column + across * step / steps, row + down * step / steps))
            .ToArray();

    /// <summary>
    /// One and three full waves to a tile, so the river leaves the bottom edge at the x where it
    /// enters the top.
    /// </summary>
    private static float RiverX(float y) =>
        Side * (0.54f + 0.075f * MathF.Sin(y / Side * MathF.Tau) + 0.036f * MathF.Sin(y / Side * MathF.Tau * 3 + 1));

    private static bool IsDry(Vector2 place) => Math.Abs(place.X - RiverX(place.Y)) > RiverBank;

    private void PaintFields(SKCanvas canvas)
    {
        foreach (var (column, row) in AllCells)
        {
            var strips = random.Next(1, 4);
            var upright = random.Next(2) == 0;
            for (var strip = 0f; strip < strips; strip++)
            {
                var field = upright
                    ? SKRect.Create(column + strip / strips, row, 1f / strips, 1)
                    : SKRect.Create(column, row + strip / strips, 1, 1f / strips);
                // Strips in a wood's cell all get the same dark green, to match the trees that
                // PaintWoods sets on it.
                PaintField(canvas, field, upright, Woods.Contains((column, row)) ? Crops[2] : random.OneOf(Crops));
            }
        }
    }

    private void PaintField(SKCanvas canvas, SKRect field, bool upright, SKColor crop)
    {
        // The edges are sampled in a loop round the field, since joining the four corners directly
        // would leave gaps along the bent borders.
        Vector2[] outline =
        [
            .. Along(field.Left, field.Top, field.Width, 0), .. Along(field.Right, field.Top, 0, field.Height),
            .. Along(field.Right, field.Bottom, -field.Width, 0), .. Along(field.Left, field.Bottom, 0, -field.Height),
        ];
        canvas.Shape(outline, crop);
        var spacing = random.Between(0.028f, 0.06f);
        var furrow = new SKColor(0x20, 0x28, 0x10, (byte)random.Next(8, 44));
        // Starting one spacing in keeps a furrow off the border itself.
        for (var offset = spacing; offset < (upright ? field.Width : field.Height); offset += spacing)
        {
            var line = upright
                ? Along(field.Left + offset, field.Top, 0, field.Height)
                : Along(field.Left, field.Top + offset, field.Width, 0);
            // A cell is about 171 units wide, so a factor of 60 makes the furrow about a third as
            // wide as the spacing.
            canvas.Line(line, spacing * 60, furrow);
        }

        canvas.Line(outline, 3.5f, 0xff5a7f48);
    }

    private static void PaintRiver(SKCanvas canvas)
    {
        // It runs well past the tile's ends, so that no rounded end of a bank shows across the water.
        var course = Enumerable.Range(-300, 857).Select(step => new Vector2(RiverX(step * 4), step * 4)).ToArray();
        // Each stroke is narrower than the one before, which leaves strips of bank and shore
        // showing on both sides. The last two are shifted a little, so the water looks deeper
        // along one side.
        canvas.Line(course, 76, 0xff557c46);
        canvas.Line(course, 70, 0xff689552);
        canvas.Line(course, 37, 0xff9aa070);
        canvas.Line(course, 31, 0xff3c7088);
        canvas.Line([.. course.Select(point => point + new Vector2(1.5f, 1))], 25, 0xff4c8ca8);
        canvas.Line([.. course.Select(point => point + new Vector2(2, 1))], 13, 0xff5496b2);
    }

    private void PaintLanes(SKCanvas canvas)
    {
        // The lanes run a cell past both edges of the tile. With 50 steps to a cell the points lie
        // some 3.4 units apart, close enough to pick out the stretch over the river.
        var crossing = LaneRows.Select(row => Along(-1, row, Cells + 2, 0, steps: 400)).ToList();
        List<Vector2[]> lanes = [.. crossing, .. SideLanes.Select(lane => Along(lane.Column, lane.Row, 0, 3, 48))];
        // A bridge is the run of lane points that are not dry.
        foreach (var bridge in crossing.Select(lane => lane.Where(point => !IsDry(point)).ToArray()))
        {
            canvas.Line([.. bridge.Select(point => point + new Vector2(3, 5))], 15, 0x50102028, blur: 2);
            canvas.Line(bridge, 16, 0xff8d8f8c);
        }

        // Drawn after the bridges: a lane 9 wide on a deck 16 wide leaves 3.5 of it showing on
        // either side.
        lanes.ForEach(lane => canvas.Line(lane, 9, 0xffbcb08a));
    }

    private void PaintFarms(SKCanvas canvas)
    {
        foreach (var (column, row) in Farms)
        {
            var yard = Grid(column + 0.36f, row + 0.3f);
            canvas.Disc(yard, 46, 0xff689552, blur: 2);
            canvas.Line([yard, Grid(column + 0.36f, row)], 7, 0xffbcb08a);
            canvas.Line([yard - new Vector2(10, 0), yard + new Vector2(10, 2)], 30, 0xffb0a47e);
            // One angle for the three houses keeps them square to each other.
            var turn = random.Between(-12, 12);
            canvas.House(yard + new Vector2(-25, -4), 27, turn - 90, random);
            canvas.House(yard + new Vector2(2, 22), 34, turn, random);
            canvas.House(yard + new Vector2(25, -8), 19, turn, random);
            foreach (var offset in new Vector2[] { new(-34, 26), new(-42, 14), new(38, 20), new(-22, -30) })
            {
                canvas.Tree(yard + offset, random.Between(7, 10), random);
            }
        }
    }

    private void PaintHedges(SKCanvas canvas)
    {
        foreach (var (column, row) in AllCells)
        {
            // In a column with a side lane the hedge moves about 12 units west, clear of the lane
            // that runs along the cell's edge.
            var verge = SideLanes.Any(lane => lane.Column == column) ? 0.07f : 0;
            var west = Along(column - verge, row + 0.07f, 0, 0.86f, steps: 36);
            // Where a lane follows the top of the row, a hedge would grow on it, so there is none.
            var north = LaneRows.Contains(row) ? [] : Along(column + 0.05f, row, 0.9f, 0, steps: 38);
            foreach (var bush in west.Concat(north).Where(IsDry))
            {
                // About one bush in 22 is a full-sized tree.
                var radius = random.Next(22) == 0 ? random.Between(7, 10) : random.Between(2.8f, 4.2f);
                canvas.Tree(bush + random.InDisc(1), radius, random);
            }
        }
    }

    private void PaintWoods(SKCanvas canvas)
    {
        var woods = Woods.SelectMany(cell => Enumerable.Range(0, 230).Select(_ =>
            Grid(cell.Column + random.Between(0.08f, 0.84f), cell.Row + random.Between(0.1f, 0.88f))));
        var banks = Enumerable.Range(0, 70)
            .Select(_ => random.Between(0, Side))
            .Select(y => new Vector2(RiverX(y) + random.OneOf([-1, 1]) * (RiverBank + random.Between(1, 8)), y))
            .Where(place => LaneRows.All(row => Along(2, row, 2, 0).All(lane => Vector2.Distance(lane, place) > 22)));
        // Crowns have a radius of 7 to 11, so with a gap of 10 they still overlap into a closed
        // wood.
        foreach (var tree in woods.Concat(banks).Where(IsDry).Thinned(gap: 10))
        {
            canvas.Tree(tree, random.Between(7, 11), random);
        }
    }
}
