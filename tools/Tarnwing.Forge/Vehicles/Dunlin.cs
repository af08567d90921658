/*
 * Builds one twin-boomed aircraft, with Z growing towards the nose and Y upwards. Boom and Engine
 * model their shapes around X 0; Build then moves them out to BoomX and mirrors them, while Wings
 * and Tail work in the aircraft's own coordinates from the start. The bare hull is made once and
 * passed to both Fuselage and Canopy, so they follow the same sections. Build ends by listing the
 * parts in the order they are built.
 */
using Tarnwing.Forge.Fittings;
using Tarnwing.Forge.Pictures;

namespace Tarnwing.Forge.Vehicles;

/// <summary>A twin-engined heavy fighter in sea green, its tail carried between two booms.</summary>
public static class Dunlin
{
    /// <summary>
    /// Booms, engines, main legs, propeller hubs, the middle wing section and the fins all take
    /// their place from this, so they move out or in together. The hinges in Wings are plain
    /// numbers and do not follow.
    /// </summary>
    private const double BoomX = 1.7;

    private static readonly Finish Green = Painted(0x35a08a);
    private static readonly Finish DeepGreen = Painted(0x1f6d66);
    private static readonly Finish Cream = Painted(0xefe6cb);
    private static readonly Insignia Badge = new(Yellow, Cream, Painted(0x7c2442), Insignia.Lozenges);

    public static Aircraft Build()
    {
        var body = Body();
        var engine = Engine().Move(BoomX, 0, 0);
        var mainLeg = Undercarriage.MainLeg(At(BoomX, 0.1, 0.2), At(BoomX + 0.2, -1.24, 0.1), 0.4, Cream);
        var propeller = Engines.Propeller(3, 1.08, Graphite, Orange, Engines.Spinner(Cream, 0.22, 0.55));
        // The propellers have to stay last to be the finishing part, group 2 in GroupOf. That
        // leaves the gear alone in group 1.
        return new Aircraft(
            "aircraft-dunlin-003",
            Part.Fuselage(Fuselage(body)),
            Part.Wings(Wings()),
            new Part("booms", Boom().Move(BoomX, 0, 0).BothSides(), Part.NoseToTail, new View(70, 30))
            {
                IconView = new View(146, 30),
            },
            new Part("engines", engine.BothSides(), Part.TailToNose, new View(30, 16)) { Sample = engine },
            Part.Tail(Tail()) with { Sweep = point => -Math.Abs(point.X) + Math.Abs(point.Y - 0.3f) },
            Part.Canopy(Canopy(body)),
            Part.Gear(mainLeg, Undercarriage.TwinLeg(At(0, -0.35, 2.6), At(0, -1.39, 2.75), 0.25)),
            Part.Propellers("propellers", propeller, At(BoomX, 0, 2.72), At(-BoomX, 0, 2.72)));
    }

    private static Shape Body() => Loft(
        Green,
        Section.Round(3.85, 0, y: -0.08),
        Section.Round(3.74, 0.17, y: -0.08),
        new(3.1, 0.44, -0.04, 0.42, 0.43),
        new(1.9, 0.56, 0, 0.6, 0.6, 2.2),
        new(0.4, 0.54, 0.02, 0.6, 0.58, 2.2),
        new(-0.9, 0.32, 0.1, 0.34, 0.34),
        Section.Round(-1.6, 0.02, y: 0.16));

    private static Shape Fuselage(Shape body)
    {
        // Both barrels start at Z 3.2, inside the nose, so their rear ends stay hidden. They join
        // after the hull is painted and keep their own finish; mirrored, they make four.
        var gun = Rod(Gunmetal, 0.035, At(0.17, 0.12, 3.2), At(0.17, 0.12, 3.85))
            + Rod(Gunmetal, 0.035, At(0.28, -0.12, 3.2), At(0.28, -0.12, 3.75));
        return body
            .Paint(Cream, Around > 0.625)
            .Paint(Orange, Z > 3.2)
            .Paint(Cream, Z.Between(3.08, 3.2))
            .Seams(Z.Lines(1.9, -0.6))
            .Number(3, Cream, 2.6, 0.1, 0.3)
            .WithCockpit(1.45, 0.27, 0.5, Black) + gun.BothSides().Fine();
    }

    private static Shape Wings()
    {
        // The painted bands slant: the first covers X 2.7 to 3.3 at Z 0 but 2.0 to 2.6 at Z 1, and
        // the second leans the other way. The hinges leave out X 1.2 to 2.25, where the boom, up
        // to 0.49 to either side of 1.7, meets the wing.
        var wing = Wing(
                Green,
                tip: 0.8,
                new(0, 0.08, 1.5, 2.3, 0.14),
                new(BoomX, 0.1, 1.4, 2.05, 0.14),
                new(5.3, 0.42, 1.0, 1.15, 0.11))
            .Paint(DeepGreen, (X + 0.7 * Z).Between(2.7, 3.3), (X - 0.6 * Z).Between(3.9, 4.5), X + Z < 1.2)
            .Paint(Cream, Upward < -0.3, X.Between(4.7, 4.82))
            .Paint(Orange, X > 4.82)
            .Hinge(0.65, 1.2).Hinge(2.25, 3.2).Hinge(3.3, 4.7)
            .WingRoundel(Badge, 3.8, 0.46, 0.5);
        return wing.BothSides() + Stores.NavigationLights(At(5.28, 0.42, 0.54));
    }

    private static Shape Boom()
    {
        // The front ring, radius 0.49 at Z 1.6, has to stay just inside the collar that Engine
        // lays around it.
        var boom = Loft(
                Green,
                Section.Round(1.6, 0.49),
                new(0.6, 0.47, 0, 0.48, 0.56),
                new(-1.0, 0.31, 0.08, 0.33, 0.38),
                new(-3.0, 0.18, 0.2, 0.2, 0.21),
                new(-4.2, 0.1, 0.26, 0.12, 0.12),
                Section.Round(-4.5, 0.01, y: 0.27))
            .Paint(Cream, Around > 0.625, Z.Between(-2.2, -2.95))
            .Paint(DeepGreen, Z.Stripes(-2.35, -0.15, 2))
            .Seams(Z.Lines(0.6, -0.6));
        var scoop = Duct(
            DeepGreen,
            depth: 0.15,
            new(0.2, 0.15, 0.52, 0.11, 0.11),
            new(-0.3, 0.17, 0.44, 0.18, 0.1),
            new(-1.2, 0.04, 0.35, 0.04, 0.04));
        return boom + scoop.Fine();
    }

    private static Shape Engine()
    {
        // The duct is 0.32 deep from its mouth at 2.58, which puts its floor at 2.26. The
        // cylinders at 2.42 stand in front of that floor and can be seen from ahead.
        var cowling = Duct(
                Orange, 0.32, Section.Round(2.58, 0.47), Section.Round(2.3, 0.56), Section.Round(1.75, 0.56))
            .Paint(Cream, Z.Between(2.02, 2.14) & Along > 3)
            .Paint(Green, Z < 2.02);
        var gills = Plate(Steel, 0.24, (1.77, 0.52), (1.77, 0.55), (1.55, 0.585), (1.55, 0.565)).Radial(12);
        var exhaust = Rod(Copper, 0.06, At(0.42, -0.28, 1.75), At(0.52, -0.32, 1.5), At(0.5, -0.32, 1.15));
        var cylinders = Detail.Coarsely(() => Engines.Radial(cylinders: 7, fins: 1)).Scale(0.41).Move(0, 0, 2.42);
        // The first lathe bridges the gap between the cowling's end at 1.75 and the boom's start
        // at 1.6. The second is the shaft, which reaches 2.73, just past the propeller hub at
        // 2.72, so the two overlap.
        return cowling
            + Lathe(Gunmetal, (1.75, 0.52), (1.6, 0.5))
            + Lathe(Grey, (2.73, 0.1), (2.3, 0.14))
            + (cylinders + gills + exhaust.BothSides()).Fine();
    }

    private static Shape Tail()
    {
        // The plane spans both booms and goes 0.75 beyond each, and that outer piece is the orange
        // one.
        var plane = Wing(Green, tip: 0.4, new(0, 0.28, -3.45, 0.95, 0.08), new(2.45, 0.28, -3.45, 0.95, 0.08))
            .Paint(Cream, Upward < -0.3)
            .Paint(Orange, X > BoomX)
            .Hinge(0.04, 1.5, chord: 0.62);
        var upper = Fin(Green, tip: 0.8, new(0, 0, -3.2, 1.3, 0.08), new(1.35, 0, -3.5, 1.0, 0.08))
            .Paint(Orange, Y > 0.9)
            .Paint(Cream, Y.Between(0.76, 0.9))
            .Seams(Around.Line(0.64));
        // Shares its root section with the upper fin, so once rolled over to hang down it joins
        // that fin without a step.
        var lower = Fin(Green, tip: 0.54, new(0, 0, -3.2, 1.3, 0.08), new(0.55, 0, -3.3, 1.2, 0.08)).Roll(180);
        return (plane + (upper + lower).Move(BoomX, 0.26, 0)).BothSides();
    }

    /// <summary>
    /// These stations are in the hull's coordinates, so moving the cockpit, set at Z 1.45 in
    /// Fuselage, means moving them too.
    /// </summary>
    private static Shape Canopy(Shape body) => Cockpits
        .Canopy(
            body,
            Cream,
            Glazing,
            arches: [2.0, 1.4, 0.8, 0.2],
            (2.6, 0.08, 0), (2.35, 0.26, 0.2), (1.95, 0.35, 0.4),
            (1.2, 0.37, 0.45), (0.3, 0.32, 0.34), (-0.55, 0.04, 0))
        .Paint(Cream, Around.Between(0.17, 0.2));
}
