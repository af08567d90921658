/*
 * Assembles engine pieces from lathed, lofted and plated shapes, repeated round the z axis with
 * Radial. Star engines, propeller blades, turbines and afterburners are drawn with a radius near
 * 1; all but the first are then scaled by the given radius, while Spinner takes its sizes
 * directly. Forward is +z: spinners taper that way, and the afterburner reaches towards negative
 * z.
 */
namespace Tarnwing.Forge.Fittings;

/// <summary>Piston and jet engines, each built about the z axis.</summary>
public static class Engines
{
    /// <summary>A star of finned cylinders round a crankcase, one unit in radius, centred on the origin.</summary>
    public static Shape Radial(int cylinders, int fins)
    {
        // Each fin is a wide ring followed by a narrow one. With 6 fins they start 0.06 apart,
        // from 0.5 to 0.8, and the last narrow ring, at about 0.842, stays below the closing ring
        // at 0.87.
        var ridges = Enumerable.Range(0, Detail.Pick(fins, 1))
            .Select(i => 0.5 + 0.36 * i / fins)
            .SelectMany(height => new[] { (height, 0.175), (height + 0.25 / fins, 0.125) });
        var barrel = Lathe(Gunmetal, Detail.Pick(10, 5), [(0.3, 0.125), .. ridges, (0.87, 0.16)]).Pitch(90);
        var head = Box(Chrome, 0.26, 0.13, 0.32).Move(0, 0.86, 0.02);
        var pushrods = Rod(Chrome, 0.018, At(0.04, 0.3, 0.3), At(0.08, 0.9, 0.17)).BothSides();
        var crankcase = Lathe(Grey, (0.52, 0.12), (0.46, 0.22), (0.3, 0.36), (0.15, 0.44), (-0.3, 0.44));
        return crankcase + (barrel + head + pushrods.Fine()).Radial(cylinders);
    }

    /// <summary>Twisted blades with painted tips, behind a spinner whose base is at the origin.</summary>
    public static Shape Propeller(int blades, double radius, Finish blade, Finish tip, Shape spinner)
    {
        var airscrew = Wing(
                blade,
                tip: 0.26,
                new(0.04, 0, 0.04, 0.08, 0.9, Twist: -25),
                new(0.2, 0, 0.045, 0.1, 0.6, Twist: -35),
                new(0.36, 0, 0.075, 0.18, 0.22, Twist: -48),
                new(0.6, 0, 0.085, 0.21, 0.13, Twist: -60),
                new(1, 0, 0.07, 0.17, 0.1, Twist: -72))
            .Paint(tip, Along > 0.86, Along.Between(0.78, 0.81));
        // Only the blades are scaled, after painting, so the tip marks fall at the same share of
        // any radius; the spinner must arrive at its final size.
        return spinner + airscrew.Scale(radius).Radial(blades).Roll(38).Move(0, 0, 0.16);
    }

    public static Shape Spinner(Finish finish, double radius, double length) => Loft(
        finish,
        Section.Round(length, 0),
        Section.Round(length * 0.93, radius * 0.24),
        Section.Round(length * 0.55, radius * 0.76),
        Section.Round(0, radius));

    /// <summary>A wheel of turbine blades round a cone that points aft.</summary>
    public static Shape Turbine(double radius, Finish finish)
    {
        // The roots begin at 0.25, inside the cone, so no gap shows where they meet.
        var vane = Plate(finish, 0.02, (0.09, 0.25), (0.14, 1), (-0.14, 1), (-0.09, 0.25)).Yaw(50);
        var cone = Lathe(Steel, 16, (0.1, 0.36), (-0.2, 0.35), (-0.55, 0.22), (-0.85, 0));
        return (cone + vane.Radial(18).Fine()).Scale(radius);
    }

    /// <summary>A collar at the origin, then petals round a glowing flame holder, reaching aft.</summary>
    public static Shape Afterburner(double radius, Finish flame)
    {
        var petals = Detail.Pick(16, 8);
        // The outline runs aft along the outside, turns at -1.7 and comes back along the inside.
        // The Along limits keep the flame colours on that inner return, since the outer wall
        // covers the same z.
        var can = Lathe(
                Gunmetal,
                Detail.Pick(24, 12),
                (0, 1), (-0.3, 1.01), (-0.42, 1.01), (-0.75, 0.98), (-0.77, 0.92), (-1.7, 0.72), (-1.7, 0.68),
                (-1.05, 0.7))
            .Paint(Metal(0x7a74b8), Z.Between(-0.3, -0.42))
            .Paint(Metal(0xc9a172), Z.Between(-0.42, -0.75))
            .Paint(flame.Shaded(0.8), Along > 6.3)
            .Paint(flame, Z.Between(-1.04, -1.2) & Along > 6.5);
        var petal = Plate(Steel, 0.25, (-0.75, 0.92), (-0.75, 0.98), (-1.78, 0.75), (-1.78, 0.71));
        var ram = Rod(Chrome, 0.019, At(0, 1.01, -0.5), At(0, 0.96, -1.05));
        var holder = Torus(Soot, 0.42, 0.04, sides: 12).Move(0, 0, -1.1)
            + Rod(Soot, 0.025, At(0, 0.1, -1.1), At(0, 0.7, -1.1)).Radial(6)
            + Lathe(Yellow, (-1.05, 0.2), (-1.25, 0.13), (-1.4, 0));
        return (can + (petal.Radial(petals) + ram.Radial(petals / 2) + holder).Fine()).Scale(radius);
    }
}
