/*
 * Builds the model of a biplane from painted Shapes, with Z running towards the nose, Y up and X
 * out to the side. Build calls the builders of the parts and hands their results to Aircraft.
 * Paired pieces are modelled on one side and mirrored with BothSides, so a change to one reaches
 * both. The parts are modelled in place on the aircraft, except the propeller, which is built
 * round the origin and gets its place from Build.
 */
using Tarnwing.Forge.Fittings;
using Tarnwing.Forge.Pictures;

namespace Tarnwing.Forge.Vehicles;

/// <summary>The starter: a strutted biplane in trainer blue and yellow, with its radial engine in the open.</summary>
public static class Pipit
{
    private static readonly Finish Blue = Painted(0x2482d8);
    private static readonly Finish Spruce = Painted(0xc98b4b);
    private static readonly Insignia Badge = new(Painted(0x3e8f4e), White, Painted(0xb5532a), Insignia.Bird);
    /// <summary>
    /// The fuselage loft starts at this section and is closed there by a bulkhead. The engine mount
    /// repeats its numbers, ending at Z 2.55 with radius 0.58, so both must change together or a
    /// step appears at the joint.
    /// </summary>
    private static readonly Section Firewall = Section.Round(2.55, 0.58);

    /// <summary>
    /// MainGear gives a single side. Gear receives it as it is, while Sample takes the mirrored
    /// pair, which is why the builder is called twice.
    /// </summary>
    public static Aircraft Build() => new(
        "aircraft-pipit-001",
        Part.Fuselage(Fuselage()),
        new Part("engine", Engine(), Part.TailToNose, new View(38, 14)),
        Part.Wings(Wings()) with { View = new View(32, 22), IconView = new View(48, 26) },
        Part.Tail(Tail()),
        Part.Gear(MainGear(), Undercarriage.Castor(At(0, 0.05, -3.4), At(0, -0.42, -3.6), 0.17)) with
        {
            Sample = MainGear().BothSides(),
            IconView = new View(42, 14),
        },
        Part.Propellers("propeller", Propeller(), At(0, 0, 3.38)));

    private static Shape Fuselage()
    {
        // Later paint covers earlier, so chrome and yellow go on after the white. The white flash
        // narrows aft because its two edges slope differently: at Z 1.9 it spans Y -0.18 to 0.13,
        // at Z -3 only 0.14 to 0.23.
        var body = Loft(
                Blue,
                Firewall,
                new(1.9, 0.63, 0, 0.66, 0.68, 2.2),
                new(0.5, 0.62, 0, 0.68, 0.7, 2.5),
                new(-1.0, 0.52, 0.03, 0.6, 0.6, 2.5),
                new(-2.6, 0.29, 0.12, 0.39, 0.35, 2.4),
                new(-3.85, 0.06, 0.2, 0.19, 0.17))
            .Paint(White, Z < 1.9 & Y + 0.02 * Z < 0.17 & Y + 0.065 * Z > -0.06)
            .Paint(Chrome, Z > 1.9)
            .Paint(Yellow, Z.Between(1.76, 1.9))
            .Seams(Z.Lines(2.25, 0.7))
            .SideRoundel(Badge, -1.55, 0.1, 0.36)
            .WithBulkhead(Firewall)
            .WithCockpit(-0.3, 0.38, 0.52, Leather);
        var windscreen = Loft(Glazing, new(0.62, 0.05, 0.62, 0.04, 0.02), new(0.27, 0.32, 0.6, 0.36, 0.02))
            .Paint(Chrome, Z.Between(0.275, 0.31));
        var headrest = Loft(
            Yellow,
            new(-0.86, 0.17, 0.55, 0.34, 0.05),
            new(-1.2, 0.17, 0.53, 0.32, 0.05),
            new(-2.5, 0.03, 0.46, 0.05, 0.02));
        return body + windscreen + headrest.Paint(Leather, Z > -0.92);
    }

    private static Shape Engine()
    {
        var mount = Lathe(Red, (2.8, 0.36), (2.68, 0.52), (2.55, 0.58));
        // One stub is modelled at the top and repeated round the Z axis; the count of seven has to
        // match the cylinders below.
        var stubs = Rod(Copper, 0.045, At(0, 0.76, 2.88), At(0.1, 0.76, 2.7), At(0.14, 0.66, 2.6)).Radial(7);
        var pipe = Rod(
            Copper, 0.065, At(0.6, -0.3, 2.6), At(0.68, -0.32, 2.35), At(0.7, -0.27, 2.0), At(0.69, -0.2, 1.2));
        // Scale comes before Move so that only the engine shrinks. The other way round its place
        // would shrink too, from Z 2.93 to about 2.64.
        return mount
            + Engines.Radial(cylinders: 7, fins: 4).Scale(0.9).Move(0, 0, 2.93)
            + Torus(Copper, 0.66, 0.06).Move(0, 0, 2.6)
            + (stubs + pipe.BothSides()).Fine();
    }

    private static Shape Wings()
    {
        // The leading edge stays at Z 2.0 while the chord is 1.25 at the centre and 1.7 at X 0.7,
        // so the trailing edge runs forward from Z 0.3 to 0.75 and leaves a cut-out.
        var upper = Wing(Yellow, tip: 0.85, new(0, 1.55, 2.0, 1.25), new(0.7, 1.55, 2.0, 1.7), new(5, 1.68, 1.8, 1.7))
            .Paint(Blue, X > 4.45, X.Between(0.78, 1.2))
            .Paint(White, X.Between(4.3, 4.45), X.Between(1.2, 1.35))
            .Paint(Chrome, X < 0.5 & Around < 0.72)
            .Shade(0.9, Detail.Pick(Along.Lines(1.7, 2.05, 2.4, 2.75), []))
            .Hinge(2.4, 4.3)
            .WingRoundel(Badge, 3.55, 1.04, 0.56);
        var lower = Wing(Yellow, tip: 0.75, new(0, -0.52, 1.35, 1.5), new(4.4, -0.28, 1.25, 1.5))
            .Paint(Blue, X > 3.9)
            .Paint(White, X.Between(3.75, 3.9))
            .Paint(Tyre, X < 0.95 & Upward > 0.5)
            .Shade(0.9, Detail.Pick(Along.Lines(1.35, 1.7, 2.05, 2.4, 2.75, 3.1, 3.45), []));

        // Struts and wires share these points, so a joint stays closed when one is moved. The
        // points must follow the wings: at X 3.1 the lower wing lies near Y -0.35, and the feet
        // stand at -0.33 to meet it.
        var (footFore, footAft) = (At(3.1, -0.33, 1.0), At(3.1, -0.33, 0.25));
        var (headFore, headAft) = (At(3.25, 1.64, 1.6), At(3.25, 1.64, 0.7));
        var (cabaneFore, cabaneAft) = (At(0.75, 1.56, 1.7), At(0.75, 1.56, 0.85));
        var struts = Strut(Spruce, 0.16, footFore, headFore)
            + Strut(Spruce, 0.16, footAft, headAft)
            + Strut(Spruce, 0.11, footFore, headAft)
            + Strut(Spruce, 0.13, At(0.38, 0.45, 1.65), cabaneFore)
            + Strut(Spruce, 0.13, At(0.38, 0.5, 0.8), cabaneAft)
            + Strut(Spruce, 0.1, At(0.38, 0.45, 1.65), cabaneAft);
        // One pair of wires rises inwards from the outer feet, the other outwards from the root of
        // the lower wing, so that they cross.
        var wires = Wire(footFore, cabaneFore) + Wire(footAft, cabaneAft)
            + Wire(At(0.55, -0.46, 1.05), headFore) + Wire(At(0.55, -0.46, 0.3), headAft);
        return (upper + lower + struts + wires).BothSides();
    }

    private static Shape Tail()
    {
        var plane = Wing(Yellow, tip: 0.7, new(0, 0.3, -2.75, 1.25, 0.07), new(1.8, 0.3, -3.05, 1.0, 0.07))
            .Paint(Blue, X > 1.45)
            .Paint(White, X.Between(1.33, 1.45))
            .Seams(Around.Line(0.58));
        // White goes on first and shows between the blue stripes. Each stripe is cut to Z < -3.8
        // by itself, since a bare band of Y would run along the whole fin.
        var fin = Fin(Yellow, tip: 0.8, new(0.1, 0, -2.75, 1.55, 0.07), new(1.8, 0, -3.25, 1.15, 0.07))
            .Paint(White, Z < -3.8)
            .Paint(Blue, [.. Y.Stripes(0.1, 0.19, 5).Select(stripe => stripe & Z < -3.8)])
            .Number(1, Blue, -3.48, 0.92, 0.42);
        return fin + (plane + Wire(At(0, 1.5, -3.8), At(1.15, 0.3, -3.8))).BothSides();
    }

    private static Shape MainGear()
    {
        // Legs, axle and wheel all take their place from this point. The axle starts at X 0 so
        // that its mirrored halves meet, and the wire starts beyond the centre at X -0.36 so that
        // the mirrored pair crosses.
        var end = At(0.95, -1.55, 1.75);
        return Strut(Blue, 0.2, At(0.36, -0.45, 2.0), end)
            + Strut(Blue, 0.16, At(0.4, -0.52, 0.95), end)
            + Rod(Steel, 0.045, end with { X = 0 }, end with { X = 1.2f })
            + Rod(Black, 0.085, end with { X = 0.84f }, end with { X = 1.04f })
            + Wire(At(-0.36, -0.5, 1.9), end)
            + Undercarriage.Wheel(0.5, Yellow, side: 0.25).Move(end with { X = 1.17f });
    }

    private static Shape Propeller()
    {
        // Each pair is a place along the axis and a radius; the radius of 0 at 0.42 closes the
        // tip.
        var boss = Lathe(Brass, (0.42, 0), (0.38, 0.09), (0.29, 0.13), (0.28, 0.19), (0.04, 0.19), (0, 0.1));
        return Engines.Propeller(blades: 2, radius: 1.55, Spruce, Red, boss);
    }

    private static Shape Wire(Vector3 from, Vector3 to) => Rod(Chrome, 0.012, from, to).Fine();
}
