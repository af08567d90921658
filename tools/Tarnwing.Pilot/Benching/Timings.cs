namespace Tarnwing.Piloting;

/// <summary>Milliseconds measured one by one, summed up as a benchmark reports them.</summary>
public sealed class Timings(IEnumerable<double> milliseconds)
{
    private readonly double[] sorted = [.. milliseconds.Order()];

    public double Median => Percentile(50);

    public double Percentile(double percent) =>
        sorted.Length == 0 ? double.NaN : sorted[(int)Math.Ceiling(percent / 100 * sorted.Length) - 1];
}
