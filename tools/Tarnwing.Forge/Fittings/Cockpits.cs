/*
 * Asks the fuselage where its top surface lies and builds to match it. WithCockpit traces an oval
 * on that surface, drops it to a floor, cuts away the skin above and adds the furnishings. Canopy
 * lofts glass over hoops whose sills follow the surface, then paints the frame on.
 */
namespace Tarnwing.Forge.Fittings;

/// <summary>Cockpits and canopies, fitted to the back of the fuselage they are given.</summary>
public static class Cockpits
{
    private static readonly Finish Interior = Matt(0x3c5a4c);

    /// <summary>Opens an oval well with a padded rim, a seat, a stick and an instrument panel.</summary>
    public static Shape WithCockpit(this Shape fuselage, double z, double halfWidth, double halfLength, Finish rim)
    {
        var points = Detail.Pick(24, 10);
        var edge = Enumerable.Range(0, points).Select(i => double.SinCosPi(2.0 * i / points))
            .Select(turn => fuselage.Top(halfWidth * turn.SinPi, z + halfLength * turn.CosPi)).ToArray();
        var spine = fuselage.Top(0, z).Y;
        var floor = spine - 0.5f;
        Vector3[] sunk = [.. edge.Select(point => point with { Y = floor })];
        Vector3[] centre = [.. edge.Select(_ => At(0, floor, z))];
        // The last ring is one point repeated, so it closes the floor without a cap; turning the
        // skin inside out makes the walls face the seat.
        var well = new Skin([edge, sunk, centre]) { Capped = false }.In(Interior).InsideOut();

        var seat = Box(Leather, halfWidth * 1.1, 0.6, 0.09).Pitch(10).Move(0, floor, z - halfLength * 0.55)
            + Box(Leather, halfWidth * 1.1, 0.14, halfLength * 0.6).Move(0, floor, z - halfLength * 0.25);
        var stick = Rod(Black, 0.019, At(0, floor, z + halfLength * 0.3), At(0, spine - 0.14, z + halfLength * 0.2));
        var dials = Lathe(White, 8, (0, 0.035), (-0.012, 0.035)).Move(-0.09, 0.36, -0.02).Row(3, 0.09, 0, 0);
        var panel = (Box(Black, halfWidth * 1.3, 0.45, 0.05) + dials).Move(0, floor, z + halfLength * 0.68);

        // The Upward test limits the cut to the upper skin, and repeating the first edge point
        // closes the rim rod into a loop.
        return fuselage.Cut(Stencil.Plan.Oval(0, z, halfWidth, halfLength) & Y > floor & Upward > 0)
            + well
            + (Rod(rim, 0.032, [.. edge, edge[0]]) + seat + stick + panel).Fine();
    }

    /// <summary>A framed bubble; each hoop's height is measured from the spine under it.</summary>
    public static Shape Canopy(
        Shape fuselage,
        Finish frame,
        Finish glass,
        double[] arches,
        params (double Z, double HalfWidth, double Height)[] hoops)
    {
        Section Seated((double Z, double HalfWidth, double Height) hoop)
        {
            // The sill sinks slightly into the skin, so no gap shows. With the spine at 1, the
            // sides at 0.9 and a height of 0.5, the sill is 0.875 and the rise 0.625, which puts
            // the crown at 1.5.
            var sill = fuselage.Top(hoop.HalfWidth, hoop.Z).Y - 0.025;
            return new Section(hoop.Z, hoop.HalfWidth, sill, fuselage.Top(0, hoop.Z).Y + hoop.Height - sill, 0.04);
        }

        return Loft(glass, [.. hoops.Select(Seated)])
            .Paint(frame, Around > 0.435)
            .Paint(frame, [.. arches.Select(z => Z.Between(z - 0.035, z + 0.035))]);
    }
}
