/*
 * Builds three vessels, each returned as a single Shape with its bow towards positive Z. The two
 * surface ships share Hull, Deckhouse, Mast and Turret, while the submarine has a loft of its own.
 * The upper works are modelled with their foot at Y 0 and then moved onto whatever carries them,
 * so their heights depend on the deck at 0.78 and on the blocks below. Scaling and turning come
 * before the move, or they would shift the piece as well.
 */
using Tarnwing.Forge.Fittings;

namespace Tarnwing.Forge.Vehicles;

/// <summary>A patrol boat, a submarine and a destroyer.</summary>
public static class Watercraft
{
    private static readonly Finish Antifouling = Painted(0xc2412f);
    private static readonly Finish Teak = Matt(0xcfa46a);

    public static Shape Otter()
    {
        // The two stripes lean forward as they rise: the white one starts at Z 1.26 at Y 0.1 and
        // at Z 1.62 at Y 0.7. The limits on Y and Upward keep them off the waterline band and the
        // deck that Hull has painted.
        var hull = Hull(Painted(0x2f86c9), Teak, length: 7, beam: 1.15, depth: 1.25)
            .Paint(White, (Z - 0.6 * Y).Between(1.2, 1.35) & Y > 0.1 & Upward < 0.8)
            .Paint(Orange, (Z - 0.6 * Y).Between(1.35, 1.8) & Y > 0.1 & Upward < 0.8);
        var buoy = Torus(Orange, 0.17, 0.055).Yaw(90).Move(0.76, 1.12, -0.5).BothSides();
        var tubes = Lathe(Grey, (-1.2, 0.15), (-3.1, 0.15)).Paint(Red, Z > -1.35).Move(0.72, 0.92, 0).BothSides();
        return hull + buoy + tubes
            + Deckhouse(White, 0.72, 1.0, 1.2, -1.1).Move(0, 0.75, 0)
            + Mast(1.3).Move(0, 1.75, -0.4)
            + Turret(Grey, barrels: 1).Scale(0.75).Move(0, 0.78, 2.0);
    }

    public static Shape Selkie()
    {
        var steel = Painted(0x587194);
        var hull = Loft(
                steel,
                Section.Round(4.3, 0),
                Section.Round(4.15, 0.36),
                Section.Round(3.1, 0.82),
                Section.Round(-1.4, 0.85),
                Section.Round(-4.2, 0.1))
            .Paint(Antifouling, Y < -0.2)
            .Paint(White, Y.Between(-0.2, -0.13))
            .Paint(Black, X < 0.26 & Y > 0.3 & Z.Between(-2.4, 3.1))
            .Seams(Z.Lines(3.3, 2, -0.6, -2));
        // The root at Y 0.6 lies inside the hull, which is more than 0.8 in radius there, so the
        // sail grows out of it without a gap.
        var sail = Fin(steel, tip: 0.08, new(0.6, 0, 2.0, 2.1, 0.26), new(2.1, 0, 1.85, 1.6, 0.26))
            .Paint(Yellow, Y.Between(1.8, 1.92))
            .Number(2, White, 0.95, 1.12, 0.34);
        var planes = Wing(steel, tip: 0.15, new(0, 1.55, 1.7, 0.6), new(1.0, 1.55, 1.55, 0.4)).BothSides();
        // One rudder is modelled along X, and Radial repeats it round the Z axis to make a cross.
        var rudders = Wing(steel, tip: 0.15, new(0, 0, -2.8, 1.1), new(1.25, 0, -3.35, 0.6)).Radial(4);
        var periscopes = Rod(Chrome, 0.04, At(0, 2, 1.3), At(0, 2.8, 1.3), At(0, 2.82, 1.48))
            + Rod(Steel, 0.05, At(0, 2, 0.95), At(0, 2.5, 0.95));
        var screw = Engines.Propeller(7, 0.62, Brass, Brass, Engines.Spinner(Brass, 0.13, 0.4));
        // The screw is turned to face aft before it is moved. Its spinner of radius 0.13 covers
        // the tapering hull, which is about 0.11 thick in radius at Z -4.15.
        return hull + sail + planes + rudders + periscopes + screw.Yaw(180).Move(0, 0, -4.15);
    }

    public static Shape Narwhal()
    {
        var haze = Painted(0xb4c1d1);
        var funnel = Block(haze, 0.15, (0, 0.36, 0.45, -0.45), (1.1, 0.26, 0.2, -0.45))
            .Paint(Red, Y.Between(0.65, 0.85))
            .Paint(Soot, Y > 0.98);
        var boat = Ball(Orange, 0.16).Scale(1, 0.9, 3).Move(0.72, 1.35, -1.0).BothSides();
        // Heights build on each other: the long block ends at 1.25, and a deckhouse 1.05 tall on
        // top of it puts the mast at 2.3. The raised turret and the funnels also stand at 1.25, so
        // a change to the block moves them all.
        return Hull(Painted(0x8fa0b6), Matt(0x5a6678), length: 11, beam: 1.15, depth: 1.25)
                .Number(3, White, 3.7, 0.45, 0.3)
            + Block(haze, 0.15, (0.75, 0.8, 2.2, -2.7), (1.25, 0.72, 2.1, -2.6))
            + Deckhouse(haze, 0.62, 1.05, 1.3, -0.1).Move(0, 1.25, 0)
            + Mast(1.6).Move(0, 2.3, 0.3)
            + Ball(White, 0.24).Move(0, 2.5, 0.78)
            + funnel.Move(0, 1.25, -0.7).Row(2, 0, 0, -1.15)
            + boat
            + Turret(haze, barrels: 2).Scale(0.85).Move(0, 0.78, 3.0)
            + Turret(haze, barrels: 2).Scale(0.7).Move(0, 1.25, 1.75)
            + Turret(haze, barrels: 2).Scale(0.85).Yaw(180).Move(0, 0.78, -3.5);
    }

    /// <summary>
    /// Frames run from bow to stern as fractions of length, beam and depth, so one outline serves
    /// both ships. The deck height is fixed instead: with a depth of 1.25 the keel lies at 0.78 -
    /// 1.25 = -0.47.
    /// </summary>
    private static Shape Hull(Finish side, Finish deck, double length, double beam, double depth)
    {
        const double DeckHeight = 0.78;
        Section Frame(double place, double width, double draught, double boxiness) =>
            new(place * length, width * beam, DeckHeight, 0.02, draught * depth, boxiness);
        Section[] frames =
        [
            Frame(0.5, 0.02, 0.08, 1.4),
            Frame(0.41, 0.42, 0.92, 1.4),
            Frame(0.22, 0.88, 1, 2),
            Frame(-0.1, 1, 1, 2.3),
            Frame(-0.5, 0.82, 0.85, 2.5),
        ];
        var hull = Loft(side, frames)
            .Paint(Antifouling, Y < 0.02)
            .Paint(White, Y.Between(0.02, 0.1))
            .Paint(deck, Upward > 0.8);
        // The rail follows the frames a little inboard, at 93 percent of the half width, and 0.24
        // above the deck.
        Vector3[] posts = [.. frames.Select(frame => At(frame.HalfWidth * 0.93, DeckHeight + 0.24, frame.Z * 0.99))];
        // Neighbouring posts are paired into spans, and each span gets heads at 1/4, 2/4, 3/4 and
        // its far end. The near end is left out because the span before has placed it, so only the
        // foremost post has no stanchion. The divisor must stay a float, or the first three would
        // fall to 0.
        var stanchions = posts.Zip(posts.Skip(1))
            .SelectMany(span => Enumerable.Range(1, 4).Select(i => Vector3.Lerp(span.First, span.Second, i / 4f)))
            .Select(head => Rod(White, 0.014, head, head - At(0, 0.24, 0)));
        return hull + (Rod(White, 0.016, posts) + Shape.Join(stanchions)).BothSides();
    }

    private static Shape Deckhouse(Finish finish, double halfWidth, double height, double front, double back)
    {
        // Both the glass and the pillars use this band. The pillars are painted in the wall's own
        // finish over the glass, so they must come after it.
        var windows = Y.Between(height * 0.58, height * 0.84);
        return Block(finish, 0.2, (0, halfWidth, front, back), (height, halfWidth * 0.88, front - 0.35, back + 0.1))
                .Paint(Glazing, windows & Z > (front + back) / 2 - 0.3)
                .Paint(finish, windows & X.Between(0.14, 0.19), windows & Z.Between(front - 0.75, front - 0.69))
            + Box(finish, halfWidth * 1.9, 0.07, front - back - 0.3).Move(0, height, (front + back) / 2 - 0.1);
    }

    /// <summary>
    /// The mast leans back by 0.1 over its height. Stays and yard meet it at 0.6 and 0.7 of the
    /// height, hence their Z of -0.06 and -0.07.
    /// </summary>
    private static Shape Mast(double height) =>
        Rod(White, 0.04, At(0, 0, 0), At(0, height, -0.1))
        + (Rod(White, 0.025, At(0.25, 0, -0.3), At(0, height * 0.6, -0.06))
            + Rod(White, 0.022, At(0, height * 0.7, -0.07), At(0.5, height * 0.7, -0.07))).BothSides()
        + Box(Black, 0.7, 0.12, 0.1).Yaw(30).Move(0, height * 0.4, 0.02)
        + Plate(Yellow, 0.02, (-0.1, height), (-0.65, height - 0.13), (-0.1, height - 0.28));

    /// <summary>
    /// The first barrel is shifted by half the width of the row so that the row stays centred: two
    /// barrels stand at X -0.13 and 0.13, a single one at 0.
    /// </summary>
    private static Shape Turret(Finish finish, int barrels) =>
        Block(finish, 0.16, (0, 0.48, 0.55, -0.55), (0.5, 0.36, 0.25, -0.48))
        + Rod(Gunmetal, 0.05, At(0, 0.25, 0.3), At(0, 0.55, 1.45))
            .Move(-0.13 * (barrels - 1), 0, 0).Row(barrels, 0.26, 0, 0);
}
