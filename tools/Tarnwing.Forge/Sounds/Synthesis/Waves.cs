namespace Tarnwing.Forge.Sounds;

/// <summary>The raw tones and noises that every sound starts from.</summary>
internal static class Waves
{
    public static double Cycle(double turns) => Math.Sin(Math.Tau * turns);

    /// <summary>Moves most of the way from one value to another in <paramref name="seconds"/>.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        time => to + (from - to) * Math.Exp(-3 * time / seconds);

    /// <summary>A pitch whose vibrato sets in once the note is held, as a player's does.</summary>
    public static Curve Vibrato(double hz, double depth) =>
        time => hz * (1 + depth * Math.Clamp(time * 2.5 - 0.4, 0, 1) * Cycle(5.2 * time));

    public static Signal Sine(double seconds, double hz) => Signal.Of(seconds, time => Cycle(hz * time));

    public static Signal Sine(double seconds, Curve hz) => Oscillate(seconds, hz, (phase, _) => Cycle(phase));

    public static Signal Saw(double seconds, double hz) => Saw(seconds, _ => hz);

    public static Signal Saw(double seconds, Curve hz) =>
        Oscillate(seconds, hz, (phase, step) => 2 * phase - 1 - RoundedEdge(phase, step));

    /// <summary>A sine bent by a second one at <paramref name="ratio"/> times its pitch.</summary>
    public static Signal Fm(double seconds, double hz, double ratio, Curve depth) =>
        Signal.Of(seconds, time => Math.Sin(Math.Tau * hz * time + depth(time) * Cycle(hz * ratio * time)));

    public static Signal Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Signal.Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>Sparse specks of noise: debris, sparks.</summary>
    public static Signal Crackle(double seconds, double perSecond, int seed)
    {
        var random = new Random(seed);
        return Signal.Of(seconds, _ => random.NextDouble() < perSecond / Signal.Rate ? random.Next(-8, 9) : 0);
    }

    private static Signal Oscillate(double seconds, Curve hz, Func<double, double, double> wave)
    {
        var phase = 0.0;
        return Signal.Of(seconds, time =>
        {
            var step = hz(time) / Signal.Rate;
            phase = (phase + step) % 1;
            return wave(phase, step);
        });
    }

    // A saw's sharp edge holds pitches above what the sample rate can carry, which fold back as a metallic whine.
    private static double RoundedEdge(double phase, double step) =>
        phase < step ? -Math.Pow(1 - phase / step, 2)
        : phase > 1 - step ? Math.Pow(1 + (phase - 1) / step, 2)
        : 0;
}
