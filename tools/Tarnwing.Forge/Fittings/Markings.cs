namespace Tarnwing.Forge.Fittings;

/// <summary>A country's roundel: a ringed disc that carries a regular figure.</summary>
public sealed record Insignia(Finish Ring, Finish Ground, Finish Figure, int Sides, double Turn = 0);

/// <summary>Roundels and numbers.</summary>
public static class Markings
{
    private const double Stroke = 0.1;

    private static readonly Field Leftward = new(vertex => vertex.Position.X);

    private static readonly Dictionary<int, (double Right, double Up)[]> Numerals = new()
    {
        [1] = [(-0.2, 0.5), (0, 0.5), (0, -0.5), (-0.22, -0.5), (0.22, -0.5)],
        [2] = [(-0.28, 0.5), (0.28, 0.5), (0.28, 0), (-0.28, 0), (-0.28, -0.5), (0.28, -0.5)],
        [3] = [(-0.28, 0.5), (0.28, 0.5), (0.28, 0), (-0.1, 0), (0.28, 0), (0.28, -0.5), (-0.28, -0.5)],
        [4] = [(-0.28, 0.5), (-0.28, -0.1), (0.28, -0.1), (0.28, 0.5), (0.28, -0.5)],
        [5] = [(0.28, 0.5), (-0.28, 0.5), (-0.28, 0), (0.28, 0), (0.28, -0.5), (-0.28, -0.5)],
        [6] = [(0.28, 0.5), (-0.28, 0.5), (-0.28, -0.5), (0.28, -0.5), (0.28, 0), (-0.28, 0)],
    };

    public static Shape WingRoundel(this Shape wing, Insignia insignia, double x, double z, double radius) =>
        Roundel(wing, insignia, Stencil.Plan.At(x, z, radius), Upward > 0);

    public static Shape SideRoundel(this Shape body, Insignia insignia, double z, double y, double radius) =>
        Detail.Pick(Roundel(body, insignia, Stencil.Side.At(z, y, radius), Region.Everywhere), body);

    /// <summary>Paints a digit on both sides, the right way round on each.</summary>
    public static Shape Number(this Shape body, int digit, Finish finish, double z, double y, double height)
    {
        IEnumerable<Region> Strokes(int side)
        {
            var stencil = new Stencil(-side / height * (Z - z), 1 / height * (Y - y));
            return Numerals[digit].Zip(Numerals[digit].Skip(1), (from, to) => side * Leftward > 0
                & Widened(stencil.Right, from.Right, to.Right)
                & Widened(stencil.Up, from.Up, to.Up));
        }

        return body.Paint(finish, Detail.Pick<Region[]>([.. Strokes(1), .. Strokes(-1)], []));
    }

    private static Region Widened(Field field, double from, double to) =>
        field.Between(Math.Min(from, to) - Stroke, Math.Max(from, to) + Stroke);

    private static Shape Roundel(Shape shape, Insignia insignia, Stencil stencil, Region where) => shape
        .Paint(insignia.Ring, where & stencil.Disc(1))
        .Paint(insignia.Ground, where & stencil.Disc(0.82))
        .Paint(insignia.Figure, where & stencil.Regular(insignia.Sides, 0.68, insignia.Turn))
        .Paint(insignia.Ground, where & stencil.Regular(insignia.Sides, 0.26, insignia.Turn));
}
