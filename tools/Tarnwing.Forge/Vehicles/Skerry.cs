/*
 * Builds the model of a fighter from painted Shapes, with Z towards the nose and Y up. Build makes
 * the plain body once and gives it to both Fuselage, which paints and opens it, and Canopy, which
 * is shaped against it. Engine and fuselage are separate lofts that meet at the shared Firewall
 * section. Colours that run over that joint are set in both methods with the same limits, so they
 * have to be changed in step.
 */
using Tarnwing.Forge.Fittings;
using Tarnwing.Forge.Pictures;

namespace Tarnwing.Forge.Vehicles;

/// <summary>A propeller fighter in silver and red, with elliptical wings and a bubble canopy.</summary>
public static class Skerry
{
    private static readonly Finish Silver = Painted(0xc3cedb);
    private static readonly Finish Navy = Painted(0x1f3a6e);
    private static readonly Insignia Badge = new(Orange, Painted(0x17707e), White, Insignia.Peaks);
    /// <summary>
    /// The cowling ends at this section and the body begins with it, which keeps the skin flush at
    /// Z 1.7.
    /// </summary>
    private static readonly Section Firewall = new(1.7, 0.58, 0, 0.64, 0.72, 2.3);

    public static Aircraft Build()
    {
        var body = Body();
        var mainLeg = Undercarriage.MainLeg(At(1.45, -0.4, 1.25), At(1.62, -1.62, 1.55), 0.42, Silver);
        // The spinner's radius of 0.39 and the propeller's place at Y 0.06, Z 3.62 follow the nose
        // section in Engine, which has the same radius and height and ends at Z 3.6. A change to
        // one needs the other.
        var propeller = Engines.Propeller(4, 1.6, Graphite, Yellow, Engines.Spinner(Yellow, 0.39, 0.85));
        return new Aircraft(
            "aircraft-skerry-002",
            Part.Fuselage(Fuselage(body)),
            new Part("engine", Engine(), Part.TailToNose, new View(52, 16)),
            Part.Wings(Wings()),
            Part.Tail(Tail()),
            Part.Canopy(Canopy(body)),
            Part.Gear(mainLeg, Undercarriage.Castor(At(0, 0, -3.35), At(0, -0.48, -3.55), 0.17)),
            Part.Propellers("propeller", propeller, At(0, 0.06, 3.62)));
    }

    /// <summary>
    /// Sections run from front to back. Their numbers are Z, half width, centre height, reach above
    /// and reach below the centre, and optionally how boxy the outline is.
    /// </summary>
    private static Shape Body() => Loft(
        Silver,
        Firewall,
        new(0.6, 0.59, 0, 0.68, 0.74, 2.3),
        new(-0.8, 0.53, 0.02, 0.64, 0.68, 2.2),
        new(-2.4, 0.34, 0.1, 0.45, 0.45),
        new(-3.7, 0.16, 0.2, 0.26, 0.25),
        new(-4.3, 0.03, 0.24, 0.09, 0.09));

    private static Shape Fuselage(Shape body)
    {
        // The red wedge starts at Z 1.8, ahead of the joint at 1.7, so no silver shows behind the
        // red cowling. Red over the wider white leaves a white edge of 0.12 on both sides of the
        // tail band, and must therefore come second.
        var painted = body
            .Paint(Red, Stencil.Side.Polygon((1.8, 0.62), (-1.2, 0.16), (1.8, -0.5)))
            .Paint(Navy, Z > 0.8 & Around < 0.1875)
            .Paint(White, Z.Between(-2.35, -2.95))
            .Paint(Red, Z.Between(-2.47, -2.83))
            .Seams(Z.Lines(0.8, -1.0, -3.3))
            .SideRoundel(Badge, -1.68, 0.08, 0.38)
            .WithBulkhead(Firewall)
            .WithCockpit(0, 0.27, 0.52, Black);
        // The mouth hangs below the belly and the duct then rises into it: the last section
        // reaches down to Y -0.44, where the belly is at about -0.41.
        var radiator = Duct(
            Silver,
            depth: 0.3,
            new(-0.1, 0.3, -0.88, 0.15, 0.15, 3),
            new(-0.8, 0.35, -0.72, 0.3, 0.33, 3),
            new(-2.1, 0.14, -0.32, 0.1, 0.12));
        var mast = Strut(Navy, 0.1, At(0, 0.5, -1.75), At(0, 1.15, -1.92));
        return painted + radiator + mast.Fine();
    }

    private static Shape Engine()
    {
        var nose = Section.Round(3.6, 0.39, y: 0.06);
        // Navy uses the same limit of 0.1875 as the fuselage, so the panel continues across the
        // firewall. It stops at Z 3.3, where the white ring begins.
        var cowling = Loft(
                Red,
                nose,
                new(3.2, 0.49, 0.04, 0.5, 0.55, 2.15),
                new(2.5, 0.56, 0.02, 0.59, 0.68, 2.3),
                Firewall)
            .Paint(Navy, Around < 0.1875 & Z < 3.3)
            .Paint(White, Z.Between(3.3, 3.42))
            .Seams(Z.Line(2.1), Around.Line(0.62) & Z < 3.3)
            .WithBulkhead(nose);
        var chin = Duct(
            Red,
            depth: 0.2,
            new(3.25, 0.25, -0.62, 0.14, 0.14, 2.6),
            new(2.7, 0.32, -0.58, 0.2, 0.27, 2.6),
            new(1.75, 0.2, -0.55, 0.1, 0.15));
        var stub = Rod(Copper, 0.055, At(0.4, 0.2, 3.1), At(0.56, 0.2, 3.04), At(0.62, 0.19, 2.92))
            .Paint(Soot, Along > 1.8);
        // Six stubs at steps of 0.175 run from Z 3.1 back to about 2.05, inside the shield's span
        // of 2.02 to 3.22. The sideways step of 0.011 matches the shield's yaw of 3.5 degrees, so
        // both follow the widening cowling.
        var shield = Box(Gunmetal, 0.08, 0.2, 1.2).Yaw(-3.5).Move(0.5, 0.1, 2.62);
        return cowling + chin + (shield + stub.Row(6, 0.011, 0, -0.175).Fine()).BothSides();
    }

    private static Shape Wings()
    {
        // Sections give X, Y, the Z of the leading edge, chord and thickness. They stand close
        // together near the root, where the chord falls quickly from 3.15 to 2.45.
        var wing = Wing(
                Silver,
                tip: 2.6,
                new(0, -0.42, 1.9, 3.4, 0.14),
                new(0.5, -0.42, 1.85, 3.15, 0.14),
                new(0.68, -0.43, 1.76, 2.68, 0.135),
                new(1.0, -0.42, 1.72, 2.45, 0.125),
                new(5, -0.02, 1.5, 2.1, 0.09))
            .Paint(Red, X > 4.4)
            .Paint(White, X.Between(4.26, 4.4), X.Between(1.7, 2.45))
            .Paint(Navy, X.Stripes(1.85, 0.15, 2))
            .Paint(Yellow, Around < 0.025 & X.Between(2.45, 4.26))
            .Paint(Tyre, X.Between(0.68, 0.92) & Upward > 0.5 & Around > 0.28)
            .Hinge(1.0, 2.45).Hinge(2.6, 4.26)
            .Seams(Around.Line(0.15) & X.Between(1, 4.26))
            .WingRoundel(Badge, 3.35, 0.62, 0.56);
        // The outer cannon sits 0.3 further out and 0.03 higher, as the wing rises by 0.1 for each
        // unit of X, and 0.2 further back.
        var cannon = Lathe(Gunmetal, (2.3, 0.03), (2.0, 0.035), (1.95, 0.06), (1.5, 0.075));
        return (wing + cannon.Move(2.08, -0.31, 0) + cannon.Move(2.38, -0.28, -0.2).Fine()).BothSides()
            + Stores.NavigationLights(At(4.96, -0.02, 0.66));
    }

    private static Shape Tail()
    {
        var plane = Wing(Silver, tip: 0.95, new(0, 0.3, -2.95, 1.25, 0.08), new(1.85, 0.33, -3.25, 0.9, 0.08))
            .Paint(Red, X > 1.45)
            .Paint(White, X.Between(1.34, 1.45))
            .Hinge(0.25, 1.8, chord: 0.6);
        // The lowest section starts inside the body, so no gap shows, and the long chords below Y
        // 0.85 sweep the fin into the back.
        var fin = Fin(
                Red,
                tip: 0.7,
                new(0.2, 0, -2.3, 2.15, 0.05),
                new(0.58, 0, -2.75, 1.75, 0.07),
                new(0.85, 0, -3.08, 1.42, 0.08),
                new(1.95, 0, -3.42, 0.95, 0.08))
            .Paint(White, Y.Between(1.52, 1.62))
            .Hinge(0.25, 1.9)
            .Number(2, White, -3.68, 1.08, 0.46);
        return fin + plane.BothSides();
    }

    /// <summary>
    /// Each tuple holds a Z, a half width and a height; the zero heights at both ends bring the
    /// canopy down to the body. The extra navy frame is limited to the part ahead of the front arch
    /// at Z 0.52, so the two numbers belong together.
    /// </summary>
    private static Shape Canopy(Shape body) => Cockpits
        .Canopy(
            body,
            Navy,
            Glazing,
            arches: [0.52, -0.55],
            (1.15, 0.08, 0), (0.9, 0.26, 0.18), (0.5, 0.36, 0.42), (0, 0.38, 0.49), (-0.7, 0.3, 0.33), (-1.4, 0.04, 0))
        .Paint(Navy, Z > 0.52 & Around.Between(0.17, 0.21));
}
