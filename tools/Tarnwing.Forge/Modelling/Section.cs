namespace Tarnwing.Forge.Modelling;

/// <summary>A cut through a loft: widest at height <c>Y</c>, and reaching <c>Up</c> and <c>Down</c> from it.</summary>
/// <param name="Boxiness">2 is an ellipse; more squares it off, less pinches its sides into chines.</param>
public readonly record struct Section(
    double Z, double HalfWidth, double Y, double Up, double Down, double Boxiness = 2, double X = 0)
{
    public static Section Round(double z, double radius, double y = 0) => new(z, radius, y, radius, radius);

    public Section Scaled(double factor) =>
        this with { HalfWidth = HalfWidth * factor, Up = Up * factor, Down = Down * factor };

    public Section Inset(double wall, double z) =>
        this with { Z = z, HalfWidth = HalfWidth - wall, Up = Up - wall, Down = Down - wall };

    public Vector3[] Hoop(int sides)
    {
        var hoop = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = double.SinCosPi(2.0 * i / sides);
            hoop[i] = Solids.At(X + HalfWidth * Bulge(sin), Y + (cos > 0 ? Up : Down) * Bulge(cos), Z);
        }

        return hoop;
    }

    private double Bulge(double round) => Math.Sign(round) * Math.Pow(Math.Abs(round), 2 / Boxiness);
}
