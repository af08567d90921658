/*
 * Turns each figure into regions of a stencil laid on the shape, and paints those. Roundels are
 * layered from the outer disc inward. Digits are paths of points: each pair of neighbours becomes
 * a stroke, painted once for each side of the body. Coarse builds leave out digits and side
 * roundels but keep wing roundels.
 */
namespace Tarnwing.Forge.Fittings;

/// <summary>Roundels and numbers.</summary>
public static class Markings
{
    /// <summary>
    /// Half the width of a stroke, as a share of the digit's height. The ends reach past the path
    /// too, so a digit of height 0.5 is painted about 0.6 tall.
    /// </summary>
    private const double Nib = 0.1;

    private static readonly Field Leftward = new(vertex => vertex.Position.X);

    /// <summary>
    /// One unbroken path for each digit, centred on the origin; a digit without an entry throws.
    /// </summary>
    private static readonly Dictionary<int, (double Right, double Up)[]> Numerals = new()
    {
        [1] = [(-0.2, 0.5), (0, 0.5), (0, -0.5), (-0.22, -0.5), (0.22, -0.5)],
        [2] = [(-0.26, 0.36), (-0.14, 0.5), (0.16, 0.5), (0.28, 0.36), (0.28, 0.18), (-0.26, -0.5), (0.3, -0.5)],
        [3] = [(-0.26, 0.5), (0.26, 0.5), (-0.04, 0.08), (0.28, -0.06), (0.28, -0.34), (0.12, -0.5), (-0.26, -0.5)],
        [4] = [(0.16, -0.5), (0.16, 0.5), (-0.32, -0.2), (0.32, -0.2)],
        [5] = [(0.26, 0.5), (-0.24, 0.5), (-0.24, 0.08), (0.12, 0.08), (0.28, -0.2), (0.12, -0.5), (-0.26, -0.5)],
        [6] = [(0.12, 0.5), (-0.28, -0.1), (-0.2, -0.5), (0.2, -0.5), (0.3, -0.2), (0.18, 0.04), (-0.16, 0.04)],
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
            // Seen from +x, right is towards -z, so the sign flips with the side: at height 0.5, a
            // point 0.1 below z is 0.2 to the right on the +x side and 0.2 to the left on the
            // other.
            var stencil = new Stencil(-side / height * (Z - z), 1 / height * (Y - y));
            var path = Numerals[digit];
            return path.Zip(path.Skip(1), (from, to) => side * Leftward > 0 & Stroke(stencil, from, to));
        }

        return body.Paint(finish, Detail.Pick<Region[]>([.. Strokes(1), .. Strokes(-1)], []));
    }

    // Rounded at both ends, so that strokes meeting at any angle leave neither a notch nor a spur.
    private static Region Stroke(Stencil stencil, (double Right, double Up) from, (double Right, double Up) to)
    {
        var heading = Math.Atan2(to.Up - from.Up, to.Right - from.Right);
        IEnumerable<(double, double)> End((double Right, double Up) point, double facing) =>
            Enumerable.Range(0, 4).Select(i => Math.SinCos(facing + Math.PI * (i / 3.0 - 0.5)))
                .Select(turn => (point.Right + Nib * turn.Cos, point.Up + Nib * turn.Sin));
        return stencil.Polygon([.. End(to, heading), .. End(from, heading + Math.PI)]);
    }

    private static Shape Roundel(Shape shape, Insignia insignia, Stencil stencil, Region where) => shape
        .Paint(insignia.Ring, where & stencil.Disc(1))
        .Paint(insignia.Ground, where & stencil.Disc(0.84))
        .Paint(insignia.Figure, [.. insignia.Emblem.Select(outline => where & stencil.Polygon(outline))]);
}
