namespace Tarnwing.Forge.Fittings;

/// <summary>What hangs under a wing.</summary>
public static class Stores
{
    /// <summary>A missile centred on the origin.</summary>
    public static Shape Missile(double length, double radius, Finish body, Finish nose)
    {
        var (front, back) = (length / 2, -length / 2);
        var tube = Lathe(
                body,
                (front, 0),
                (front - radius * 0.8, radius * 0.45),
                (front - radius * 2.2, radius * 0.85),
                (front - radius * 3.6, radius),
                (back + radius, radius),
                (back, radius * 0.75))
            .Paint(nose, Along < 3)
            .Paint(Soot, Along > 4.5)
            .Paint(Yellow, Detail.Pick(Z.Stripes(length * 0.02, length * 0.03, 2), []));
        Shape Vanes(double trail, double chord, double span) => Plate(
                nose,
                0.022,
                (trail + chord, radius * 0.8),
                (trail + chord * 0.35, span),
                (trail, span),
                (trail, radius * 0.8))
            .Radial(4).Roll(45);
        return tube
            + Vanes(back + radius, length * 0.2, radius * 3)
            + Vanes(length * 0.18, length * 0.1, radius * 2.1).Fine();
    }

    /// <summary>A store hung by a pylon from a point inside the wing.</summary>
    public static Shape Hung(Shape store, Finish pylon, Vector3 from, double drop, double chord) =>
        (store.Move(0, -drop, 0.3)
            + Plate(pylon, 0.06, (chord * 0.4, 0), (chord * 0.6, -drop), (-chord * 0.35, -drop), (-chord / 2, 0)))
        .Move(from);

    /// <summary>A lamp for the +x wing tip: red there, and green on the other side.</summary>
    public static Shape NavigationLights(Vector3 place) =>
        (Ball(Glass(0xff4438), 0.055).Scale(1, 1, 2).Move(place)
            + Ball(Glass(0x3ce07a), 0.055).Scale(1, 1, 2).Move(place with { X = -place.X })).Fine();
}
