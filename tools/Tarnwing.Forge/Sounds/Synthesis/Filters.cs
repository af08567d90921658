/*
 * Filters a Signal through one shared routine, Filter, which the public methods call with a pass
 * type and a cut-off curve. Its two state variables start at zero for each call and carry over
 * from sample to sample, so the samples have to be visited in order.
 */
namespace Tarnwing.Forge.Sounds;

/// <summary>Two-pole state-variable filters, which stay stable while their cut-off sweeps.</summary>
internal static class Filters
{
    private const double Flat = 0.707;

    private enum Pass { Low, Band, High }

    public static Signal LowPass(this Signal signal, double hz, double q = Flat) => signal.LowPass(_ => hz, q);

    public static Signal LowPass(this Signal signal, Curve hz, double q = Flat) => Filter(signal, Pass.Low, hz, q);

    public static Signal BandPass(this Signal signal, double hz, double q = 1) => signal.BandPass(_ => hz, q);

    public static Signal BandPass(this Signal signal, Curve hz, double q = 1) => Filter(signal, Pass.Band, hz, q);

    public static Signal HighPass(this Signal signal, double hz) => Filter(signal, Pass.High, _ => hz, Flat);

    private static Signal Filter(Signal signal, Pass pass, Curve hz, double q)
    {
        var bandState = 0.0;
        var lowState = 0.0;
        return signal.Map((sample, time) =>
        {
            // The tangent grows without bound as the cut-off nears half of Signal.Rate, hence the
            // cap.
            var g = Math.Tan(Math.PI * Math.Min(hz(time), 20_000) / Signal.Rate);
            // Band and low both depend on high within the same sample, so high is solved for
            // first, from the old states.
            var high = (sample - (1 / q + g) * bandState - lowState) / (1 + g / q + g * g);
            var band = g * high + bandState;
            var low = g * band + lowState;
            bandState = g * high + band;
            lowState = g * band + low;
            // The band output peaks at q, so dividing by q brings its centre back to a gain of 1.
            return pass switch { Pass.Low => low, Pass.Band => band / q, _ => high };
        });
    }
}
