namespace Tarnwing.Forge.Modelling;

/// <summary>A cut through a wing, <c>X</c> from its root, with its leading edge at z = <c>Lead</c>.</summary>
/// <param name="Thickness">As a share of the chord.</param>
public readonly record struct Rib(
    double X, double Y, double Lead, double Chord, double Thickness = 0.1, double Twist = 0);

/// <summary>Wings, fins and blades: an aerofoil carried from rib to rib and rounded off at the tip.</summary>
public static class Aerofoils
{
    private const double Spar = 0.42;

    /// <summary>The +x half of a wing, whose last <paramref name="tip"/> units narrow like an ellipse.</summary>
    public static Shape Wing(Finish finish, double tip, params Rib[] ribs) => Build(finish, tip, 0.014, ribs);

    /// <summary>An upright wing without camber: each rib's <c>X</c> is its height.</summary>
    public static Shape Fin(Finish finish, double tip, params Rib[] ribs) => Build(finish, tip, 0, ribs).Roll(90);

    private static Shape Build(Finish finish, double tip, double camber, Rib[] ribs)
    {
        var small = ribs.Max(rib => rib.Chord) < 0.7;
        double[] upper = Detail.Pick(!small, false)
            ? [0, 0.005, 0.025, 0.07, 0.15, 0.28, 0.45, 0.72, 1]
            : Detail.Pick<double[]>([0, 0.04, 0.28, 0.62, 1], [0, 0.08, 0.4, 1]);
        double[] outline = [.. upper, .. Enumerable.Reverse(upper[1..^1]).Select(share => -share)];

        var shoulder = ribs[^1].X - tip;
        var tipSteps = Detail.Pick(tip > 1 ? 10 : tip > 0.25 ? 6 : 3, tip > 0.25 ? 3 : 1);
        var places = Enumerable.Range(0, tipSteps + 1).Select(i => shoulder + tip * double.SinPi(0.5 * i / tipSteps))
            .Concat(Inboard(ribs).Where(x => x < shoulder - 0.02))
            .Order().ToArray();

        Vector3[] Hoop(double x)
        {
            var beyond = Math.Max(0, x - shoulder) / tip;
            var rounding = Math.Sqrt(Math.Max(0.004, 1 - beyond * beyond));
            var rib = RibAt(ribs, x);
            return [.. outline.Select(share => Point(rib, share, camber, rounding))];
        }

        return new Skin([.. places.Select(Hoop)])
        {
            Along = hoop => places[hoop],
            Around = point => Math.Abs(outline[point % outline.Length]),
            Smoothing = (50, 100),
        }.In(finish);
    }

    // A tapered panel is slightly twisted, so long ones are divided to keep the markings on them true.
    private static IEnumerable<double> Inboard(Rib[] ribs) => ribs.Zip(ribs.Skip(1)).SelectMany(panel =>
    {
        var steps = Detail.Pick((int)Math.Ceiling((panel.Second.X - panel.First.X) / 0.7), 1);
        return Enumerable.Range(0, steps).Select(i => double.Lerp(panel.First.X, panel.Second.X, (double)i / steps));
    });

    private static Rib RibAt(Rib[] ribs, double x)
    {
        var index = Math.Clamp(Array.FindLastIndex(ribs, rib => rib.X <= x), 0, ribs.Length - 2);
        var (inner, outer) = (ribs[index], ribs[index + 1]);
        double Mix(Func<Rib, double> measure) =>
            double.Lerp(measure(inner), measure(outer), (x - inner.X) / (outer.X - inner.X));
        return new Rib(
            x,
            Mix(rib => rib.Y),
            Mix(rib => rib.Lead),
            Mix(rib => rib.Chord),
            Mix(rib => rib.Thickness),
            Mix(rib => rib.Twist));
    }

    // The four-digit aerofoil series; a negative share of the chord is on the underside.
    private static Vector3 Point(Rib rib, double share, double camber, double rounding)
    {
        var s = Math.Abs(share);
        var depth = 1.4845 * Math.Sqrt(s) - s * (0.63 + s * (1.758 - s * (1.4215 - s * 0.518)));
        var chord = rib.Chord * rounding;
        var y = chord * (Math.Sign(share) * rib.Thickness * depth + camber * 4 * s * (1 - s));
        var z = chord * (Spar - s);
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(rib.Twist));
        return Solids.At(rib.X, rib.Y + y * cos + z * sin, rib.Lead - Spar * rib.Chord + z * cos - y * sin);
    }
}
