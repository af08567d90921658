/*
 * Builds one aircraft out of lofted, lathed and flat shapes that are coloured by position. Z grows
 * towards the nose and Y upwards, and side pieces such as the intake and the wing are modelled on
 * +x, then mirrored with BothSides. Build makes the bare hull once and hands it to both Fuselage
 * and Canopy, so a changed section reaches both, then lists the parts in the order they are built.
 */
using Tarnwing.Forge.Fittings;
using Tarnwing.Forge.Pictures;

namespace Tarnwing.Forge.Vehicles;

/// <summary>A tailless delta interceptor in violet, white and gold, with a shock cone in each intake.</summary>
public static class Corrie
{
    private static readonly Finish Violet = Painted(0x7550d0);
    private static readonly Insignia Badge = new(White, Painted(0x1f8f86), Yellow, Insignia.Star(4));
    /// <summary>
    /// The hull starts at this section and the radar cone ends at it, so the two meet without a
    /// step.
    /// </summary>
    private static readonly Section NoseJoint = Section.Round(3.5, 0.41, y: -0.03);
    /// <summary>
    /// Build repeats these numbers by hand for the afterburner: radius 0.52, height 0.03, Z -3.9.
    /// Change them together.
    /// </summary>
    private static readonly Section TailJoint = Section.Round(-3.9, 0.52, y: 0.03);

    public static Aircraft Build()
    {
        var body = Body();
        var intake = Intake();
        var missile = Stores.Missile(2.3, 0.095, White, Red);
        // The wing drops from -0.28 to -0.34 across its span, which puts it near -0.31 at X 1.85,
        // so both hanging points lie just under it. They have to follow if the wing is moved.
        var missiles = Stores.Hung(missile, Grey, At(1.85, -0.32, -1.5), 0.36, 1.0)
            + Stores.Hung(missile.Scale(0.8), Grey, At(2.55, -0.33, -2.45), 0.28, 0.7);
        var mainLeg = Undercarriage.MainLeg(At(1.1, -0.32, -1.6), At(1.28, -1.28, -1.65), 0.33, White);
        var afterburner = Engines.Afterburner(0.52, Orange).Move(0, 0.03, -3.9);
        // The order carries meaning: GroupOf puts the gear, radar and missiles in group 1 because
        // they come at or after the retracting part, and the afterburner in group 2 because it is
        // last.
        return new Aircraft(
            "aircraft-corrie-005",
            Part.Fuselage(Fuselage(body)),
            new Part("intakes", intake.BothSides(), Part.NoseToTail, new View(42, 12, OneSide: true))
            {
                Sample = intake.BothSides(),
                IconView = new View(28, 20),
            },
            Part.Wings(Wings()) with { IconView = new View(30, 48) },
            new Part("fin", TailFin(), Part.BottomUp, new View(104, 14)),
            Part.Canopy(Canopy(body)),
            Part.Gear(mainLeg, Undercarriage.TwinLeg(At(0, -0.38, 2.3), At(0, -1.39, 2.4), 0.22)),
            new Part("radar", Radar(), Part.TailToNose, new View(55, 14)),
            new Part("missiles", missiles.BothSides(), Part.NoseToTail, new View(58, -4, OneSide: true))
            {
                Sample = missile.Move(0.3, -0.25, 0) + missile.Move(-0.3, 0.25, 0),
            },
            new Part("afterburner", afterburner, Part.NoseToTail, new View(148, 12)));
    }

    private static Shape Body() => Loft(
        White,
        NoseJoint,
        new(2.4, 0.5, 0, 0.54, 0.5),
        new(0.8, 0.55, 0, 0.62, 0.53),
        new(-1.4, 0.6, 0.02, 0.6, 0.55),
        new(-3, 0.58, 0.03, 0.57, 0.56),
        TailJoint);

    private static Shape Fuselage(Shape body)
    {
        var spine = Loft(
            Violet,
            new(1.5, 0.22, 0.52, 0.3, 0.05),
            new(0.3, 0.24, 0.52, 0.28, 0.05),
            new(-2, 0.18, 0.55, 0.18, 0.05),
            new(-3.7, 0.08, 0.52, 0.08, 0.05));
        // The chain of calls binds to body before the plus does, so the spine takes none of these
        // coats and stays violet.
        return spine + body
            .Paint(Violet, Around < 0.25)
            .Paint(Yellow, Around.Between(0.25, 0.3125))
            .Paint(Steel, Z < -3.55)
            .Seams(Z.Lines(3.0, 0.2, -1.2, -2.6))
            .Number(5, Violet, 2.62, -0.04, 0.26)
            .WithBulkhead(NoseJoint)
            .WithBulkhead(TailJoint)
            .WithCockpit(2.3, 0.22, 0.45, Black);
    }

    private static Shape Intake()
    {
        var trunk = Duct(
                White,
                depth: 0.35,
                new(1.5, 0.34, 0, 0.37, 0.37, X: 0.68),
                new(0.7, 0.42, 0, 0.44, 0.42, X: 0.64),
                new(-0.8, 0.42, 0, 0.42, 0.4, X: 0.56),
                new(-2.9, 0.16, 0.02, 0.22, 0.22, X: 0.4))
            .Paint(Yellow, Along > 0.85 & Z > 1.2)
            .Paint(Violet, Z.Between(1.08, 1.2) & Along > 3)
            .Seams(Z.Line(-0.7))
            .SideRoundel(Badge, 0.45, 0.08, 0.25);
        // The cone's tip stands 0.6 ahead of the intake's mouth at 1.5, and its last ring at 1.15
        // lies as far back as the duct is deep, 0.35.
        return trunk + Lathe(Steel, (2.1, 0), (1.5, 0.2), (1.15, 0.22)).Move(0.63, 0, 0);
    }

    private static Shape Wings()
    {
        // The leading edge runs from Z 2.0 to -3.2 over 3.45 of span, a slope of 1.507, so Z +
        // 1.507 * X is 2.0 all along it. The limits 1.3 and 1.12 therefore give bands parallel to
        // that edge, and a new sweep needs a new factor.
        var wing = Wing(Violet, tip: 0.1, new(0, -0.28, 2.0, 5.65, 0.05), new(3.45, -0.34, -3.2, 0.55, 0.06))
            .Paint(White, Z + 1.507 * X > 1.3, Upward < -0.3)
            .Paint(Yellow, (Z + 1.507 * X).Between(1.12, 1.3), X > 3.1)
            .Seams(Z.Line(-3.2) & X.Between(0.7, 3.1), X.Line(1.9) & Z < -3.2, X.Line(0.7) & Z < -3.2)
            .WingRoundel(Badge, 1.6, -2.5, 0.48);
        return wing.BothSides() + Stores.NavigationLights(At(3.45, -0.34, -3.45));
    }

    /// <summary>
    /// The fin's stripes slope with Z: at Z -3 the white runs from Y 1.68 to 1.83, and the yellow
    /// lies above it.
    /// </summary>
    private static Shape TailFin() => Fin(
                Violet,
                tip: 0.08,
                new(0.5, 0, -0.5, 3.3, 0.04),
                new(0.9, 0, -1.55, 2.35, 0.055),
                new(2.55, 0, -3.65, 0.7, 0.06))
            .Paint(Yellow, Y + 0.25 * Z > 1.08)
            .Paint(White, (Y + 0.25 * Z).Between(0.93, 1.08))
            .Hinge(0.9, 2.3, chord: 0.78)
            .Number(5, White, -3.0, 1.2, 0.42)
        + Engines.Spinner(White, 0.11, 0.9).Yaw(180).Move(0, 0.7, -3.3);

    /// <summary>
    /// The violet begins just behind the rear arch at 1.75, so 1.715 has to move with that arch.
    /// </summary>
    private static Shape Canopy(Shape body) => Cockpits
        .Canopy(
            body,
            White,
            Glazing,
            arches: [2.75, 1.75],
            (3.4, 0.05, 0), (3.1, 0.21, 0.17), (2.7, 0.3, 0.34),
            (2.2, 0.32, 0.38), (1.6, 0.28, 0.29), (0.9, 0.16, 0.16))
        .Paint(Violet, Z < 1.715);

    /// <summary>
    /// The rod starts at 4.95, inside the cone's tip at 5.0, so no gap shows. The plate is drawn
    /// upright and rolled flat to make a small vane, whose root at 0.3 is buried in the cone.
    /// </summary>
    private static Shape Radar() =>
        Loft(Graphite, Section.Round(5.0, 0.02, -0.12), Section.Round(4.3, 0.26, -0.07), NoseJoint)
            .Paint(Yellow, Z < 3.78)
            .Paint(White, Z.Between(3.78, 3.86))
            .Paint(Chrome, Z > 4.82)
        + Rod(Chrome, 0.02, At(0, -0.12, 4.95), At(0, -0.12, 5.45))
        + Plate(Steel, 0.02, (3.75, 0.3), (3.6, 0.5), (3.54, 0.5), (3.56, 0.3)).Roll(90).BothSides().Fine();
}
