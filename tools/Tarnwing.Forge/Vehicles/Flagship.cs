/*
 * Builds one twin-engined aircraft from lofts, ducts, wings and plates, with Z growing towards the
 * nose and Y upwards. Methods such as Intake, Canard and Keel return the +x side alone and leave
 * the mirroring to Build, whereas Wings and TailFins return both sides. The bare hull is made once
 * and given to both Fuselage and Canopy, so they follow the same sections. Build then lists the
 * parts in the order they are built.
 */
using Tarnwing.Forge.Fittings;
using Tarnwing.Forge.Pictures;

namespace Tarnwing.Forge.Vehicles;

/// <summary>The Tarnwing itself: a chined, twin-tailed canard fighter in pearl, midnight blue and gold.</summary>
public static class Flagship
{
    /// <summary>
    /// Places both the nacelles and the afterburners. The afterburner also repeats the nacelle's
    /// last section, radius 0.44 at Z -3.8, so those numbers change together.
    /// </summary>
    private const double EngineX = 0.5;

    private static readonly Finish Pearl = Painted(0xdde4f0);
    private static readonly Finish Midnight = Painted(0x27459a);
    private static readonly Finish Frost = Painted(0x9fb2d1);
    private static readonly Finish Gold = Painted(0xffbe2e);
    private static readonly Insignia Badge = new(Gold, Midnight, White, Insignia.Bird);
    /// <summary>
    /// The hull begins here and the radar cone ends here; sharing the section keeps the joint
    /// flush.
    /// </summary>
    private static readonly Section NoseJoint = new(3.7, 0.46, 0, 0.34, 0.28, 1.6);

    public static Aircraft Build()
    {
        var body = Body();
        var missile = Stores.Missile(2.1, 0.085, White, Gold);
        // The wing falls from 0 at X 1.5 to -0.1 at X 3.7, so it is at -0.02 at X 1.95 and -0.05
        // at 2.7, the heights used here. The third missile sits just off the wing tip at 3.7 and
        // needs no hanger. Mirrored, they make six.
        var missiles = Stores.Hung(missile, Pearl, At(1.95, -0.02, -1.5), 0.38, 1.0)
            + Stores.Hung(missile, Pearl, At(2.7, -0.05, -2.05), 0.33, 0.8)
            + missile.Scale(0.85).Move(3.76, -0.1, -2.65);
        var mainLeg = Undercarriage.MainLeg(At(1.1, -0.08, -1.5), At(1.3, -1.3, -1.55), 0.34, Pearl);
        var intakes = Intake().BothSides();
        var fins = TailFins();
        var afterburner = Engines.Afterburner(0.44, Painted(0x58c8ff)).Move(EngineX, 0, -3.8);
        // Radar and missiles have to follow the gear to share its group in GroupOf, and the
        // afterburners have to be last to count as the finishing part.
        return new Aircraft(
            "aircraft-tarnwing-006",
            Part.Fuselage(Fuselage(body)),
            new Part("intakes", intakes, Part.NoseToTail, new View(38, 2, OneSide: true)) { Sample = intakes },
            Part.Wings(Wings()) with { IconView = new View(30, 48) },
            new Part("canards", Canard().BothSides(), Part.RootToTip, new View(32, 32))
            {
                IconView = new View(56, 50),
            },
            new Part("fins", fins + Keel().BothSides(), Part.BottomUp, new View(124, 18)) { Sample = fins },
            Part.Canopy(Canopy(body)),
            Part.Gear(mainLeg, Undercarriage.TwinLeg(At(0, -0.25, 2.6), At(0, -1.41, 2.7), 0.23)),
            new Part("radar", Radar(), Part.TailToNose, new View(48, 20)),
            new Part("missiles", missiles.BothSides(), Part.NoseToTail, new View(48, -4, OneSide: true))
            {
                Sample = missile.Move(0.4, -0.35, 0).Row(3, -0.4, 0.35, 0),
            },
            new Part("afterburners", afterburner.BothSides(), Part.NoseToTail, new View(154, 14)));
    }

    private static Shape Body() => Loft(
        Pearl,
        NoseJoint,
        new(2.5, 0.62, 0, 0.5, 0.38, 1.6),
        new(1.0, 0.92, 0, 0.56, 0.42, 1.6),
        new(-0.8, 1.2, 0, 0.48, 0.42, 1.9),
        new(-2.6, 1.15, 0, 0.34, 0.34, 2.4),
        new(-3.75, 0.98, 0, 0.16, 0.16, 2.6));

    private static Shape Fuselage(Shape body)
    {
        var nacelle = Loft(
                Pearl,
                new(0.4, 0.12, 0.2, 0.12, 0.12, X: 0.42),
                new(-1.4, 0.42, 0.06, 0.44, 0.44, X: EngineX),
                new(-2.9, 0.46, 0.02, 0.47, 0.47, X: EngineX),
                new(-3.8, 0.44, 0, 0.44, 0.44, X: EngineX))
            .Paint(Steel, Z < -3.3)
            .Paint(Gold, Z.Between(-3.3, -3.2))
            .Seams(Z.Line(-2.2));
        var spine = Loft(
            Midnight,
            new(1.4, 0.26, 0.46, 0.3, 0.05),
            new(0, 0.27, 0.42, 0.26, 0.05),
            new(-2.4, 0.17, 0.25, 0.24, 0.1),
            new(-3.9, 0.1, 0.05, 0.13, 0.1),
            new(-4.6, 0.02, 0.03, 0.02, 0.02));
        // The dark top widens towards the tail: its edge on the +x side is at X 0.37 for Z 2.5 and
        // about 0.68 for Z -2.6, with a gold border 0.06 wide. Nacelles and spine are added after
        // these coats and keep their own paint.
        return body
            .Paint(Midnight, Upward > 0 & X + 0.06 * Z < 0.52)
            .Paint(Gold, Upward > 0 & (X + 0.06 * Z).Between(0.52, 0.58))
            .Paint(Frost, Around > 0.5)
            .Seams(Z.Lines(1.2, -0.3))
            .WithBulkhead(NoseJoint)
            .WithCockpit(2.35, 0.21, 0.46, Black)
            + nacelle.BothSides()
            + spine.Paint(Gold, X < 0.035 & Upward > 0);
    }

    /// <summary>
    /// Colours and seam are laid on before the rake and the move, so their positions count along
    /// the straight duct. Put after the rake, the seam at Z -0.4 would cut the slanted shape
    /// elsewhere.
    /// </summary>
    private static Shape Intake() => Duct(
            Frost,
            depth: 0.45,
            new(1.45, 0.33, -0.38, 0.27, 0.27, 5, X: 0.72),
            new(0.5, 0.38, -0.35, 0.32, 0.32, 4.5, X: 0.72),
            new(-1.3, 0.38, -0.28, 0.26, 0.34, 3.5, X: 0.68),
            new(-2.8, 0.2, -0.18, 0.15, 0.22, 2.5, X: 0.58))
        .Paint(Gold, Along.Between(0.85, 3.16))
        .Paint(Midnight, Along.Between(3.16, 3.5))
        .Seams(Z.Line(-0.4))
        .Rake(perX: -0.35, perY: 0.7)
        .Move(0, 0, 0.45);

    private static Shape Wings()
    {
        // The factor 0.909 is the sweep of the outer panel, whose leading edge goes back 2.0 over
        // 2.2 of span. Along that edge Z + 0.909 * X is about 1.01, so the blue reaches 0.59
        // behind it and the gold takes the next 0.16. The inner panels are swept more sharply and
        // do not run parallel to the bands.
        var wing = Wing(
                Pearl,
                tip: 0.04,
                new(0, 0.02, 2.2, 5.6, 0.035),
                new(0.85, 0.02, 1.1, 4.55, 0.045),
                new(1.5, 0, -0.35, 3.1, 0.055),
                new(3.7, -0.1, -2.35, 0.9, 0.06))
            .Paint(Frost, Upward < -0.3)
            .Paint(Midnight, Z + 0.909 * X > 0.42 & X > 0.5, X > 3.3)
            .Paint(Gold, (Z + 0.909 * X).Between(0.26, 0.42) & X < 3.3)
            .Hinge(1.25, 3.3, chord: 0.84)
            .Seams(Along.Line(2.3) & Around > 0.84)
            .WingRoundel(Badge, 2.3, -2.42, 0.38);
        return wing.BothSides();
    }

    /// <summary>
    /// The root at X 0.45 is buried in the hull, which is about 0.59 wide to each side at Z 2.75,
    /// so no gap opens between them.
    /// </summary>
    private static Shape Canard() =>
        Wing(Pearl, tip: 0.05, new(0.45, 0.08, 2.75, 1.45, 0.05), new(1.9, 0.22, 1.45, 0.42, 0.06))
            .Paint(Midnight, Around < 0.28)
            .Paint(Gold, X > 1.6);

    private static Shape TailFins()
    {
        // The stripes are measured on the upright fin, before it is rolled: at Z -3 the lower gold
        // runs from Y 1.22 to 1.32, and the upper starts at 1.42.
        var fin = Fin(Midnight, tip: 0.05, new(0, 0, -1.55, 2.15, 0.05), new(2.0, 0, -3.35, 0.8, 0.05))
            .Paint(Gold, Y + 0.3 * Z > 0.52, (Y + 0.3 * Z).Between(0.32, 0.42))
            .Hinge(0.3, 1.5, chord: 0.78)
            .Number(6, White, -2.95, 0.72, 0.4);

        // Not mirrored, or one of the numbers would read backwards.
        return fin.Roll(-20).Move(0.82, 0.15, 0) + fin.Roll(20).Move(-0.82, 0.15, 0);
    }

    /// <summary>
    /// Hangs down from its root, so it takes a roll of 20 where the fin above it on the same side
    /// takes -20, and both lean outwards. It bears no number, so Build can mirror it.
    /// </summary>
    private static Shape Keel() =>
        Plate(Midnight, 0.04, (-2.3, 0), (-2.9, -0.5), (-3.45, -0.5), (-3.55, 0)).Roll(20).Move(0.8, -0.25, 0);

    /// <summary>
    /// The last coat starts at the profile's station at Z 1.5, so the two numbers belong together.
    /// </summary>
    private static Shape Canopy(Shape body) => Cockpits
        .Canopy(
            body,
            Midnight,
            Glass(0xd9a032),
            arches: [2.85],
            (3.6, 0.05, 0), (3.3, 0.21, 0.17), (2.8, 0.31, 0.37),
            (2.2, 0.34, 0.43), (1.5, 0.3, 0.31), (0.8, 0.18, 0.14))
        .Paint(Midnight, Z < 1.5);

    /// <summary>
    /// The blue edge slants forward from the middle: it lies at Z 3.85 for X 0 and at 4.09 for X
    /// 0.3. The rod starts at 5.25, within the cone's tip at 5.3, so the two stay joined.
    /// </summary>
    private static Shape Radar() =>
        Loft(Frost, new(5.3, 0.015, -0.1, 0.015, 0.015), new(4.6, 0.25, -0.05, 0.19, 0.16, 1.7), NoseJoint)
            .Paint(Midnight, Z - 0.8 * X < 3.85)
            .Paint(Gold, (Z - 0.8 * X).Between(3.85, 3.97), Z > 5.08)
        + Rod(Chrome, 0.019, At(0, -0.1, 5.25), At(0, -0.1, 5.6))
        + Ball(Glass(0x58c8ff), 0.08).Move(0, 0.31, 3.82).Fine();
}
