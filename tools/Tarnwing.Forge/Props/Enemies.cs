/*
 * Builds the enemy models that PictureForge draws from above. The three planes share Body for
 * hull, canopy and fin, and differ in wings, engines and guns. Their noses point along +z; wings
 * and pods are modelled on the +x side and doubled by BothSides, while parts on the centre line
 * are added outside that call. Mid and Big carry their engines in pods, whereas Small has a single
 * flame at its tail.
 */
using Tarnwing.Forge.Fittings;

namespace Tarnwing.Forge.Props;

/// <summary>The raiders of the minigames, in charcoal and red. They are only ever seen from above.</summary>
public static class Enemies
{
    private static readonly Finish Charcoal = Painted(0x414453);
    private static readonly Finish Crimson = Painted(0xe0302c);
    private static readonly Finish Visor = Glass(0xffb02e);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Crimson.
    /// </summary>
    private static readonly Insignia Badge = new(White, Black, Crimson, Insignia.Star(3));

    public static Shape Small()
    {
        var wing = Wing(Crimson, tip: 0.15, new(0, 0, 0.2, 2.6, 0.06), new(3.3, 0, 1.0, 0.9, 0.07))
            .Paint(Charcoal, Around > 0.45)
            .Paint(White, X.Between(2.5, 2.7))
            .Hinge(0.8, 3);
        var plane = Wing(Crimson, tip: 0.1, new(0, 0.1, -2.1, 1.2), new(1.5, 0.5, -3.0, 0.55));
        var gun = Lathe(Steel, (2.0, 0), (1.6, 0.1), (0, 0.1)).Move(3.25, 0, 0);
        // The hull ends at -0.95 * 3.5 = -3.325, so a flame placed at -3.2 starts just inside the
        // tail and leaves no gap.
        return Body(3.5, 0.62) + (wing + plane + gun).BothSides() + Engines.Afterburner(0.3, Orange).Move(0, 0, -3.2);
    }

    public static Shape Mid()
    {
        // The white band ends at 3.7, exactly where the red tip begins; move the two limits
        // together.
        var wing = Wing(Charcoal, tip: 0.25, new(0, 0, 1.9, 3.4, 0.07), new(4.4, 0, -1.2, 1.1, 0.07))
            .Paint(Crimson, Around < 0.28, X > 3.7)
            .Paint(White, X.Between(3.55, 3.7))
            .Hinge(2.1, 3.5)
            .WingRoundel(Badge, 2.8, -1.1, 0.48);
        var plane = Wing(Charcoal, tip: 0.2, new(0, 0.3, -2.6, 1.3), new(1.9, 0.3, -3.7, 0.65)).Paint(Crimson, X > 1.2);
        return Body(4.1, 0.7) + (wing + plane + Pod(1.7).Move(1.5, 0.15, 0.1)).BothSides();
    }

    public static Shape Big()
    {
        var wing = Wing(
                Charcoal, tip: 0.3, new(0, 0, 3.0, 5.4, 0.08), new(2, 0, 1.6, 3.3, 0.08), new(5.6, 0, -0.9, 1.4, 0.08))
            .Paint(Crimson, Around < 0.15, X > 4.9, (Z + 0.7 * X).Between(0.2, 0.7))
            .Paint(White, X.Between(4.74, 4.9))
            .Hinge(3.3, 4.7)
            .WingRoundel(Badge, 4.0, -0.8, 0.52);
        var plane = Wing(Charcoal, tip: 0.2, new(0, 0.3, -2.9, 1.6), new(2.5, 0.3, -4.0, 0.8)).Paint(Crimson, X > 1.7);
        // The barrels run towards -z, so the turret points astern.
        var turret = Ball(Visor, 0.36) + Rod(Steel, 0.05, At(0.12, 0.2, 0), At(0.12, 0.3, -0.95)).BothSides();
        // The second pod sits 1.15 further out and 0.8 further back, in keeping with the swept
        // wing, and BothSides makes them four.
        var pods = Pod(1.5).Move(1.65, 0.25, 1.1).Row(2, 1.15, 0, -0.8);
        return Body(4.7, 0.95) + turret.Move(0, 0.78, -1.2) + (wing + plane + pods).BothSides();
    }

    public static Shape HomingMissile() => Stores.Missile(2.4, 0.19, White, Crimson);

    /// <summary>
    /// Lengths are shares of half and widths shares of radius, so one outline serves the three
    /// sizes. With a half of 3.5 the hull is widest at z = 0.525.
    /// </summary>
    private static Shape Body(double half, double radius)
    {
        var body = Loft(
                Charcoal,
                Section.Round(half, 0),
                Section.Round(half * 0.7, radius * 0.65),
                Section.Round(half * 0.15, radius),
                Section.Round(-half * 0.5, radius * 0.75),
                Section.Round(-half * 0.95, radius * 0.4))
            .Paint(Crimson, Z - X > half * 0.68, X < 0.12 & Z < 0)
            .Seams(Z.Lines(0, -half * 0.3, -half * 0.6));
        var canopy = Cockpits.Canopy(
            body,
            Black,
            Visor,
            [half * 0.48],
            (half * 0.66, 0.05, 0),
            (half * 0.5, radius * 0.5, 0.3),
            (half * 0.3, radius * 0.52, 0.35),
            (half * 0.05, 0.05, 0));
        return body + canopy + Fin(Crimson, 0.1, new(0, 0, -half * 0.5, half * 0.45), new(1.6, 0, -half * 0.85, 0.7));
    }

    /// <summary>
    /// Half changes the length but not the girth. The flame is moved to -half * 0.8, the place of
    /// the last section, and must follow it if that changes.
    /// </summary>
    private static Shape Pod(double half) =>
        Duct(Charcoal, 0.3, Section.Round(half, 0.3), Section.Round(half * 0.4, 0.4), Section.Round(-half * 0.8, 0.3))
            .Paint(Crimson, Z > half * 0.65)
            .Paint(White, Z.Between(half * 0.57, half * 0.65))
        + Engines.Afterburner(0.3, Orange).Move(0, 0, -half * 0.8);
}
