/*
 * Builds three tanks, each returned as a single Shape that stands on Y 0 and faces along Z. Hull
 * and running gear are modelled in place, while a turret is built round its own origin with its
 * gun and cupola, then turned by 10 degrees and moved onto the hull, so that its fittings turn
 * with it. Gun, Cupola and Tracks are shared and take their sizes from the caller. Paint is tested
 * in the coordinates a shape has at that moment, so the order of Paint, Pitch and Move matters.
 */
namespace Tarnwing.Forge.Vehicles;

/// <summary>A light, a medium and a heavy tank.</summary>
public static class Tanks
{
    public static Shape Badger()
    {
        var olive = Painted(0x7d9a48);
        // Each tuple is one level of the block: its height, half width, front and back. The top
        // level at 1.55 is also the height at which the turret is set down.
        var hull = Block(olive, 0.06, (0.35, 0.8, 1.6, -1.7), (0.95, 0.85, 2.05, -1.95), (1.55, 0.8, 1.0, -1.6));
        // A lathe turns round Z, so Pitch(90) stands it upright. The white band is painted after
        // that, when Y has become the height.
        var turret = Lathe(olive, (0, 0.78), (0.12, 0.78), (0.7, 0.64), (0.8, 0.52)).Pitch(90)
            .Paint(White, Y.Between(0.42, 0.54))
            + Gun(olive, 1.5, 0.07).Move(0, 0.36, 0.6)
            + Cupola(olive).Move(0, 0.8, -0.1);
        var visor = Box(olive, 0.5, 0.26, 0.4).Paint(Soot, Y.Between(0.13, 0.19) & Z > 0.15).Move(0.3, 1.25, 1.3);
        return hull + visor + Tracks(olive, 1.7, 1.1, wheels: 4) + turret.Yaw(-10).Move(0, 1.55, -0.05)
            + Ball(olive, 0.04).Move(0.82, 1.38, -1.4).Row(9, 0, 0, 0.3).BothSides();
    }

    public static Shape Marten()
    {
        var sand = Painted(0xd8b470);
        // The stripes follow a sum of coordinates and so run at a slant. Hull and dome are painted
        // apart, the dome before it is turned and moved, so its pattern turns with the turret.
        Shape Camouflaged(Shape shape) =>
            shape.Paint(Painted(0x9c6b3c), (Z + 0.8 * Y + 0.5 * X).Stripes(-2.2, 0.62, 5));
        var hull = Block(sand, 0.08, (0.35, 1, 2.1, -2.2), (1.05, 1.4, 2.7, -2.6), (1.6, 1.15, 1.5, -2.3));
        var dome = Loft(
            sand,
            new(1.15, 0.35, 0.3, 0.25, 0.25),
            new(0.6, 0.9, 0.2, 0.6, 0.25, 2.6),
            new(-0.4, 1.0, 0.2, 0.68, 0.25, 2.8),
            new(-1.2, 0.7, 0.3, 0.45, 0.2, 2.8),
            new(-1.4, 0.3, 0.35, 0.2, 0.1));
        var turret = Camouflaged(dome) + Gun(sand, 2.9, 0.09).Move(0, 0.36, 0.95) + Cupola(sand).Move(0.3, 0.82, -0.3);
        var drum = Lathe(Painted(0x66773f), (0.45, 0.22), (-0.45, 0.22)).Seams(Z.Lines(-0.2, 0.2));
        return Camouflaged(hull) + Tracks(sand, 2.25, 1.3, wheels: 5) + turret.Yaw(-10).Move(0, 1.6, 0.2)
            + drum.Move(1.38, 1.5, -1.7).BothSides();
    }

    public static Shape Aurochs()
    {
        var grey = Painted(0x8494a8);
        Shape Camouflaged(Shape shape) => shape
            .Paint(Painted(0x4f5d75), (Z + 1.2 * Y - 0.7 * X).Stripes(-3, 0.8, 5))
            .Paint(Painted(0xd3dbe6), (Z - 1.5 * Y + X).Between(-0.5, 0), (Z - 1.5 * Y + X).Between(2.2, 2.6));
        var hull = Block(grey, 0.08, (0.35, 1.2, 2.6, -2.8), (1.15, 1.75, 3.3, -3.2), (1.55, 1.7, 2.0, -3.1));
        // Plates 0.92 long at steps of 0.95 leave gaps of 0.03.
        var skirts = Box(grey, 0.1, 0.62, 0.92).Move(1.93, 0.62, -2.35).Row(6, 0, 0, 0.95).BothSides();
        var house = Block(grey, 0.5, (0, 1.15, 1.4, -1.5), (0.3, 1.45, 2.0, -2.2), (0.88, 1.15, 1.1, -2.0));
        var mortars = Rod(Gunmetal, 0.07, At(1.25, 0.5, 0), At(1.5, 0.85, 0.2)).Row(4, 0, 0, -0.19).BothSides();
        var sight = Box(grey, 0.4, 0.32, 0.4).Paint(Glazing, Y.Between(0.08, 0.24) & Z > 0.18).Move(-0.55, 0.88, 0.5);
        var turret = Camouflaged(house) + mortars + sight
            + Gun(grey, 3.7, 0.12).Move(0, 0.45, 1.5)
            + Cupola(grey).Move(0.45, 0.88, -0.5);
        // Hull and skirts are joined before painting so that the camouflage runs unbroken from one
        // to the other.
        return Camouflaged(hull + skirts) + Tracks(grey, 2.8, 1.55, wheels: 7) + turret.Yaw(-10).Move(0, 1.55, -0.1);
    }

    /// <summary>
    /// Everything but the length and a few fixed spans scales with the bore. The last profile turns
    /// back inside the muzzle, and Along counts its points, so soot beyond 2 blackens only that
    /// inner wall. The closing Pitch raises the whole gun round its own origin, before the caller
    /// moves it.
    /// </summary>
    private static Shape Gun(Finish finish, double length, double bore) =>
        (Box(finish, bore * 6, bore * 4.4, 0.45).Move(0, -bore * 2.2, 0.05)
            + Lathe(finish, (0, bore * 1.7), (length * 0.3, bore * 1.5), (length * 0.31, bore * 1.15), (length, bore))
            + Lathe(Gunmetal, (length - 0.3, bore * 1.5), (length, bore * 1.5), (length, bore), (length - 0.2, bore))
                .Paint(Soot, Along > 2))
        .Pitch(6);

    /// <summary>
    /// The drum starts at -0.2, so it sinks into the roof on which the caller places it.
    /// </summary>
    private static Shape Cupola(Finish finish) =>
        Lathe(finish, (-0.2, 0.33), (0.16, 0.33), (0.17, 0.37), (0.22, 0.36), (0.29, 0.15)).Pitch(90)
            .Paint(Black, Y.Between(0.06, 0.12))
        + Rod(Gunmetal, 0.035, At(0, 0.2, 0.2), At(0, 0.42, 0.2), At(0, 0.47, 0.85))
        + Rod(Steel, 0.014, At(-0.3, -0.2, -0.4), At(-0.3, 1.2, -0.55));

    private static Shape Tracks(Finish finish, double halfLength, double x, int wheels)
    {
        const double Radius = 0.48;
        const double Pitch = 0.19;
        var link = Box(Gunmetal, 0.6, 0.08, 0.16).Move(0, Radius - 0.04, 0);
        // The count is rounded and the step then worked out from it, so the links fill the run
        // exactly. A half length of 1.7 gives 3.4 / 0.19 = 17.9, hence 18 links at a step of
        // 0.189.
        var links = (int)Math.Round(2 * halfLength / Pitch);
        var run = link.Move(0, 0, -halfLength).Row(links, 0, 0, 2 * halfLength / links);
        // Eight links cover 0 to 157.5 degrees round the front. The one at 180 is left out because
        // the turned copy of the run starts there; the same copy closes the bottom and the back.
        var bend = Shape.Join(Enumerable.Range(0, 8).Select(i => link.Pitch(-22.5 * i))).Move(0, 0, halfLength);
        var belt = run + bend + (run + bend).Pitch(180);

        // Half the spacing less 0.02 keeps neighbouring wheels apart, and 0.43 keeps them inside
        // the belt, whose inner face is at 0.44. There must be at least two wheels, since the
        // spacing divides by wheels - 1.
        var radius = Math.Min(0.43, halfLength / (wheels - 1) - 0.02);
        var wheel = Lathe(
                finish,
                (0.3, 0.08), (0.2, 0.15), (0.18, radius * 0.75), (0.26, radius * 0.8), (0.26, radius), (-0.26, radius))
            .Paint(Tyre, Along > 3.2).Yaw(90);
        var guard = Box(finish, 0.7, 0.07, 2 * halfLength + 0.8).Move(0, Radius + 0.1, 0);
        var lamp = Lathe(Gunmetal, (0.1, 0.11), (-0.1, 0.08)).Paint(Glass(0xfff3c4), Z > 0.09);
        // The links reach 0.04 beyond Radius, so this lift puts the lowest ones on the ground at Y
        // 0.
        return (belt + guard + lamp.Move(0, Radius + 0.27, halfLength + 0.2)
                + wheel.Move(0, 0, -halfLength).Row(wheels, 0, 0, 2 * halfLength / (wheels - 1)))
            .Move(x, Radius + 0.04, 0).BothSides();
    }
}
