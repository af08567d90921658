using Tarnwing.Forge.Pictures;

namespace Tarnwing.Forge.Vehicles;

/// <summary>One thing the player builds: its shape, the way it fills in, and the side it is shown from.</summary>
/// <param name="Sweep">Lower where the part is built sooner.</param>
public sealed record Part(string Name, Shape Shape, Func<Vector3, float> Sweep, View View)
{
    /// <summary>What the icon shows, where the whole part would be too scattered to make out.</summary>
    public Shape? Sample { get; init; }

    /// <summary>The points that copies of the sample spin about.</summary>
    public Vector3[] Hubs { get; private init; } = [];

    public bool Retracts { get; private init; }

    public View IconView { get; init; } = View with { Elevation = Math.Max(View.Elevation, 20) };

    public Shape Subject => View.OneSide ? new Shape(Shape.Faces.Where(face => face.Centre.X > 0)) : Shape;

    public static float NoseToTail(Vector3 point) => -point.Z;

    public static float TailToNose(Vector3 point) => point.Z;

    public static float RootToTip(Vector3 point) => Math.Abs(point.X);

    public static float BottomUp(Vector3 point) => point.Y;

    public static Part Fuselage(Shape shape) =>
        new("fuselage", shape, NoseToTail, new View(62, 20)) { IconView = new View(44, 26) };

    public static Part Wings(Shape shape) =>
        new("wings", shape, RootToTip, new View(28, 34)) { IconView = new View(52, 42) };

    public static Part Tail(Shape shape) =>
        new("tail", shape, point => Math.Abs(point.X) + point.Y, new View(128, 22));

    public static Part Canopy(Shape shape) =>
        new("canopy", shape, NoseToTail, new View(55, 26)) { IconView = new View(58, 9) };

    /// <param name="main">The main leg on the +x side.</param>
    /// <param name="third">The nose or tail wheel.</param>
    public static Part Gear(Shape main, Shape third) =>
        new("gear", main.BothSides() + third, point => -point.Y, new View(36, 2))
        {
            Sample = main,
            Retracts = true,
            IconView = new View(-48, 12),
        };

    public static Part Propellers(string name, Shape rotor, params Vector3[] hubs) =>
        new(
            name,
            Shape.Join(hubs.Select(rotor.Move)),
            point => hubs.Min(hub => float.Hypot(point.X - hub.X, point.Y - hub.Y)),
            new View(30, 10))
        {
            Sample = rotor,
            Hubs = hubs,
        };
}
