/*
 * Turns a few sections into many hoops and hands them to Skin. Loft measures the gaps between
 * sections, spreads places over them, interpolates a section at each place and takes its hoop. A
 * place is a section number plus a fraction, and paint regions read the same number through Along.
 * Duct puts three lip sections in front and lofts the lot.
 */
namespace Tarnwing.Forge.Modelling;

/// <summary>Fairs a smooth body through sections given from nose to tail.</summary>
public static class Lofting
{
    public static Shape Loft(Finish finish, params Section[] sections)
    {
        var gaps = sections.Zip(sections.Skip(1), Gap).ToArray();
        // Spans cut into 2 and 3 steps give 0, 0.5, 1, 1.33, 1.67; the end is appended because
        // Steps stops short of it.
        var places = gaps.SelectMany((gap, i) => Steps(gap).Select(step => i + step)).Append(gaps.Length).ToArray();
        var girth = sections.Max(section => 2 * section.HalfWidth + section.Up + section.Down);
        // Multiples of four give each hoop a point at the top, bottom and both sides.
        var sides = girth switch
        {
            > 2.1 => Detail.Pick(32, 12),
            > 1 => Detail.Pick(20, 12),
            _ => Detail.Pick(12, 8),
        };

        Section Between(double place)
        {
            double Fair(Func<Section, double> measure) => Interpolate([.. sections.Select(measure)], gaps, place);
            return new Section(
                Fair(section => section.Z),
                Fair(section => section.HalfWidth),
                Fair(section => section.Y),
                Fair(section => section.Up),
                Fair(section => section.Down),
                Fair(section => section.Boxiness),
                Fair(section => section.X));
        }

        var hoops = places.Select(place => Between(place).Hoop(sides));
        return new Skin([.. hoops]) { Along = hoop => places[hoop], Smoothing = (60, 62) }.In(finish);
    }

    /// <summary>A loft whose first section is an open mouth, with a rolled lip and a dark throat.</summary>
    public static Shape Duct(Finish finish, double depth, params Section[] sections)
    {
        var mouth = sections[0];
        var wall = Math.Min(0.07, 0.25 * Math.Min(mouth.HalfWidth, mouth.Up));
        Section[] lip =
        [
            mouth.Inset(wall * 1.2, mouth.Z - depth),
            mouth.Inset(wall, mouth.Z),
            mouth.Inset(wall / 2, mouth.Z + wall * 0.7),
        ];
        // The throat is 0 and the inner edge of the mouth 1, so soot stops just inside; the
        // caller's first section becomes 3.
        return Loft(finish, [.. lip, .. sections]).Paint(Finish.Soot, Field.Along < 0.85);
    }

    /// <summary>
    /// Neighbouring sections must differ in Z, HalfWidth or Up, since slopes are divided by this.
    /// </summary>
    private static double Gap(Section from, Section to) =>
        double.Hypot(to.Z - from.Z, Math.Max(Math.Abs(to.HalfWidth - from.HalfWidth), Math.Abs(to.Up - from.Up)));

    private static IEnumerable<double> Steps(double gap)
    {
        var count = Detail.Pick(gap < 0.1 ? 1 : Math.Max(2, (int)Math.Round(gap / 0.42)), 1);
        return Enumerable.Range(0, count).Select(i => (double)i / count);
    }

    // A monotone cubic: unlike a plain spline it never bulges beyond the sections it passes through.
    private static double Interpolate(double[] values, double[] gaps, double place)
    {
        double Slope(int span) => (values[span + 1] - values[span]) / gaps[span];
        double Tangent(int knot)
        {
            // The harmonic mean, so slopes 1 and 3 give 1.5; a peak or a flat span gives 0.
            var (before, after) = (Slope(Math.Max(knot - 1, 0)), Slope(Math.Min(knot, gaps.Length - 1)));
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        // The last place belongs to the last span, with t = 1.
        var i = Math.Min((int)place, gaps.Length - 1);
        var t = place - i;
        var bend = t * (1 - t) * ((1 - t) * Tangent(i) - t * Tangent(i + 1)) * gaps[i];
        return double.Lerp(values[i], values[i + 1], t * t * (3 - 2 * t)) + bend;
    }
}
