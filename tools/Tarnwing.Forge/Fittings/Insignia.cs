/*
 * Holds three finishes and the outlines of a figure, in coordinates where the disc has radius 1,
 * for a marking to paint one outline at a time.
 */
namespace Tarnwing.Forge.Fittings;

/// <summary>A country's roundel: a ringed disc of radius 1 that carries the emblem of its flag.</summary>
/// <param name="Emblem">Convex outlines that together make the figure.</param>
public sealed record Insignia(Finish Ring, Finish Ground, Finish Figure, (double Right, double Up)[][] Emblem)
{
    public static readonly (double, double)[][] Bird =
    [
        [(-0.72, 0.3), (-0.3, 0.36), (0, 0.05), (0, -0.6)],
        [(0.72, 0.3), (0.3, 0.36), (0, 0.05), (0, -0.6)],
    ];

    public static readonly (double, double)[][] Peaks =
    [
        [(-0.42, -0.38), (0.12, 0.64), (0.64, -0.38)],
        [(-0.66, -0.38), (-0.34, 0.26), (0, -0.38)],
    ];

    public static readonly (double, double)[][] Lozenges =
    [
        [(-0.58, 0), (-0.3, 0.58), (-0.02, 0), (-0.3, -0.58)],
        [(0.58, 0), (0.3, 0.58), (0.02, 0), (0.3, -0.58)],
    ];

    /// <summary>
    /// A star is hollow between its points, so it is split into one convex kite for each ray, from
    /// the centre out to 0.76. With 5 points the tips stand 72 degrees apart, the first straight
    /// up.
    /// </summary>
    public static (double, double)[][] Star(int points)
    {
        (double, double) Corner(double step, double radius) =>
            (radius * double.SinPi(2 * step / points), radius * double.CosPi(2 * step / points));
        (double, double)[] Ray(int i) => [(0, 0), Corner(i - 0.5, 0.3), Corner(i, 0.76), Corner(i + 0.5, 0.3)];
        return [.. Enumerable.Range(0, points).Select(Ray)];
    }
}
