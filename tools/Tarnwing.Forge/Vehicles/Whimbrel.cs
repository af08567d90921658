/*
 * Builds the model of a jet from painted Shapes, with Z towards the nose and Y up. The fuselage
 * lies between two shared sections, with the intake meeting it at NoseJoint and the turbine at
 * TailJoint. Build makes the plain body once and passes it to Fuselage for paint and openings and
 * to Canopy for its fit. Wing, fences, tailplane and tanks are modelled on one side and mirrored,
 * while pieces on the centre line are not.
 */
using Tarnwing.Forge.Fittings;
using Tarnwing.Forge.Pictures;

namespace Tarnwing.Forge.Vehicles;

/// <summary>An early jet in display red and white: an open nose, swept wings with fences, and a high tail.</summary>
public static class Whimbrel
{
    private static readonly Finish Navy = Painted(0x22376b);
    private static readonly Insignia Badge = new(White, Navy, White, Insignia.Star(8));
    /// <summary>
    /// The intake duct ends with this section and the body starts with it, so the skins stay flush
    /// at Z 2.9.
    /// </summary>
    private static readonly Section NoseJoint = new(2.9, 0.66, 0, 0.68, 0.68);
    /// <summary>
    /// Turbine does not use this field but repeats its values: a pipe that starts at radius 0.52,
    /// moved to Y 0.05 and Z -3.1. Change them together.
    /// </summary>
    private static readonly Section TailJoint = Section.Round(-3.1, 0.52, y: 0.05);

    public static Aircraft Build()
    {
        var body = Body();
        // The tank is kept one-sided here because the part takes the mirrored pair while its
        // Sample shows a single one.
        var tank = Tank();
        var mainLeg = Undercarriage.MainLeg(At(1.25, -0.25, -0.5), At(1.42, -1.3, -0.55), 0.36, White);
        // The tail's Sweep takes the absolute X, so both halves of the tailplane get equal values.
        // Its tip at Y 1.68 and X 1.75 gives 1.68 + 0.7 * 1.75 = 2.905, more than the root's 1.68.
        return new Aircraft(
            "aircraft-whimbrel-004",
            Part.Fuselage(Fuselage(body)),
            new Part("intake", Intake(), Part.TailToNose, new View(32, 12)),
            Part.Wings(Wings()),
            Part.Tail(Tail()) with
            {
                Sweep = point => point.Y + 0.7f * Math.Abs(point.X),
                View = new View(112, 12),
                IconView = new View(50, 14),
            },
            Part.Canopy(Canopy(body)),
            Part.Gear(mainLeg, Undercarriage.TwinLeg(At(0, -0.55, 2.6), At(0, -1.42, 2.72), 0.24)),
            new Part("tanks", tank.BothSides(), Part.NoseToTail, new View(48, 3, OneSide: true)) { Sample = tank },
            new Part("turbine", Turbine(), Part.NoseToTail, new View(152, 10)));
    }

    private static Shape Body() => Loft(
        Red,
        NoseJoint,
        new(1.5, 0.75, 0, 0.78, 0.76),
        new(-0.4, 0.75, 0, 0.77, 0.75),
        new(-2, 0.64, 0.03, 0.65, 0.64),
        TailJoint);

    /// <summary>
    /// The edge of the white belly slopes slightly, from Y -0.36 at the nose joint to -0.24 at the
    /// tail joint. Intake uses the same expressions, so white and navy carry on across the joint.
    /// </summary>
    private static Shape Fuselage(Shape body) => body
        .Paint(White, Y + 0.02 * Z < -0.3, Stencil.Side.Polygon((2.85, 0.32), (-1.4, 0.24), (2.5, 0.04)))
        .Paint(Navy, (Y + 0.02 * Z).Between(-0.3, -0.22))
        .Seams(Z.Lines(2.3, 0.6, -1.0, -2.6))
        .SideRoundel(Badge, -1.85, 0.18, 0.34)
        .WithBulkhead(NoseJoint)
        .WithBulkhead(TailJoint)
        .WithCockpit(1.65, 0.28, 0.52, Black)
        + Strut(White, 0.16, At(0, 0.7, -0.6), At(0, 1.08, -0.85)).Fine();

    private static Shape Intake()
    {
        // Chrome comes last and covers the white and navy where they overlap, at Along 3 to 3.4.
        var cowl = Duct(Red, 0.6, Section.Round(4.1, 0.48), Section.Round(3.6, 0.58), NoseJoint)
            .Paint(White, Y + 0.02 * Z < -0.3 & Along > 3)
            .Paint(Navy, (Y + 0.02 * Z).Between(-0.3, -0.22) & Along > 3)
            .Paint(Chrome, Along.Between(0.85, 3.4))
            .Number(4, White, 3.36, 0.1, 0.34);
        var bullet = Engines.Spinner(White, 0.2, 0.55).Move(0, 0, 3.8);
        // Moved to X 0.28 and Y -0.5, each gun lies 0.57 from the axis, close to the cowl's radius
        // of 0.58 at Z 3.6, so it is half sunk in the skin.
        var guns = Lathe(Gunmetal, (3.95, 0.035), (3.6, 0.04), (3.5, 0.08), (2.95, 0.08))
            .Move(0.28, -0.5, 0).BothSides();
        // The turbine is turned to face forward before it is moved into the mouth.
        return cowl + bullet + Engines.Turbine(0.4, Steel).Yaw(180).Move(0, 0, 3.76) + guns.Fine();
    }

    private static Shape Wings()
    {
        // From X 0.98 to 4.5 the leading edge falls back from Z 1.2 to -1.4, a sweep of about 36
        // degrees, while the chord halves.
        var wing = Wing(
                Red,
                tip: 0.35,
                new(0, -0.2, 2.1, 3.5, 0.1),
                new(0.72, -0.2, 1.55, 2.9, 0.105),
                new(0.98, -0.21, 1.2, 2.45, 0.1),
                new(4.5, -0.26, -1.4, 1.25, 0.08))
            .Paint(White, Upward < -0.3, X > 3.95, Around.Between(0.15, 0.45) & X < 2.9)
            .Paint(Navy, X.Between(3.8, 3.95))
            .Paint(Chrome, Around < 0.025)
            .Hinge(1.0, 2.5).Hinge(2.6, 4.1)
            .WingRoundel(Badge, 3.15, -1.2, 0.5);
        // The outline is given as Z and Y and then moved out to x. The caller must supply a lead
        // that fits the swept edge: at X 1.7 the wing starts near Z 0.67 and the fence at 0.68, at
        // X 2.5 near 0.08 and 0.09.
        Shape Fence(double x, double lead, double chord) => Plate(
                White,
                0.03,
                (lead, -0.23),
                (lead - 0.2, 0),
                (lead - chord * 0.6, 0),
                (lead - chord * 0.75, -0.2))
            .Move(x, 0, 0);
        return (wing + Fence(1.7, 0.68, 2.2) + Fence(2.5, 0.09, 1.9)).BothSides()
            + Stores.NavigationLights(At(4.48, -0.26, -1.85));
    }

    private static Shape Tail()
    {
        var fin = Fin(
                Red,
                tip: 0.25,
                new(0.45, 0, -0.9, 2.3, 0.05),
                new(0.85, 0, -1.85, 1.75, 0.08),
                new(2.55, 0, -3.55, 1.05, 0.08))
            .Paint(White, Y > 2.1, Y.Between(1.12, 1.3))
            .Paint(Navy, Y.Between(1.98, 2.1), Y.Between(1.02, 1.12))
            .Hinge(0.85, 2.4);
        var plane = Wing(Red, tip: 0.22, new(0, 1.68, -2.85, 1.15, 0.07), new(1.75, 1.68, -4.05, 0.72, 0.07))
            .Paint(White, X > 1.3)
            .Paint(Navy, X.Between(1.18, 1.3))
            .Hinge(0.15, 1.6);
        // The fairing hides the crossing of fin and tailplane, so its height of 1.68 must match
        // the plane's. It runs from Z -2.45 to -4.3, past both ends of the plane's root, and
        // closes to a point at radius 0.
        var bullet = Loft(
            White,
            Section.Round(-2.45, 0, 1.68),
            Section.Round(-2.75, 0.1, 1.68),
            Section.Round(-3.5, 0.11, 1.68),
            Section.Round(-4.3, 0, 1.68));
        return fin + plane.BothSides() + bullet;
    }

    /// <summary>
    /// The added white covers the frame ahead of the front arch at Z 2.2 and makes everything
    /// behind Z 0.7 solid.
    /// </summary>
    private static Shape Canopy(Shape body) => Cockpits
        .Canopy(
            body,
            White,
            Glazing,
            arches: [2.2, 1.0],
            (2.82, 0.08, 0), (2.55, 0.27, 0.2), (2.15, 0.38, 0.43), (1.6, 0.4, 0.5), (0.9, 0.32, 0.33), (0.1, 0.04, 0))
        .Paint(White, Z > 2.2 & Around.Between(0.17, 0.21), Z < 0.7);

    private static Shape Tank()
    {
        // The tank is modelled round its own origin; Hung receives the place below the wing at the
        // end.
        var tank = Loft(
                White,
                Section.Round(1.4, 0),
                Section.Round(1.28, 0.11),
                Section.Round(0.6, 0.27),
                Section.Round(-0.3, 0.26),
                Section.Round(-1.4, 0.02))
            .Paint(Red, Z > 0.85)
            .Paint(Navy, Z.Between(0.72, 0.85))
            .Seams(Z.Lines(0.2, -0.4));
        // Radial makes an upright cross from one fin, and the roll of 45 degrees turns it into an
        // X.
        var fins = Plate(Red, 0.025, (-0.75, 0.1), (-1.15, 0.4), (-1.38, 0.4), (-1.3, 0.02)).Radial(4).Roll(45);
        return Stores.Hung(tank + fins, White, At(2.3, -0.25, -0.55), drop: 0.52, chord: 1.0);
    }

    private static Shape Turbine()
    {
        // The profile runs aft to -0.95 and then forward again inside to -0.55, which gives the
        // pipe a lining. Along counts the points, so orange beyond 4.6 covers the innermost
        // stretch, from Z -0.71 to -0.55.
        var pipe = Lathe(Chrome, (0, 0.52), (-0.3, 0.49), (-0.6, 0.455), (-0.95, 0.41), (-0.95, 0.37), (-0.55, 0.37))
            .Paint(Metal(0xc9a172), Along.Between(1, 2))
            .Paint(Metal(0x66708f), Along.Between(2, 3))
            .Paint(Orange, Along > 4.6);
        var bands = Torus(Gunmetal, 0.49, 0.02).Move(0, 0, -0.3) + Torus(Steel, 0.4, 0.03).Move(0, 0, -0.95);
        var lines = Rod(Copper, 0.018, At(0, 0.53, -0.02), At(0, 0.47, -0.6)).Radial(10);
        // All pieces share the pipe's coordinates, with 0 at its front, until this last move sets
        // them on the tail joint.
        return (pipe + Engines.Turbine(0.37, Steel).Move(0, 0, -0.78) + (bands + lines).Fine()).Move(0, 0.05, -3.1);
    }
}
