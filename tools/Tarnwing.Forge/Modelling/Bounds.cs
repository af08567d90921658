namespace Tarnwing.Forge.Modelling;

/// <summary>The box that holds a set of points.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Of(IReadOnlyCollection<Vector3> points) =>
        new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
}
