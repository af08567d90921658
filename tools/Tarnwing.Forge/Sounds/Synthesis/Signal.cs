namespace Tarnwing.Forge.Sounds;

/// <summary>A value that changes with the time in seconds: a pitch, a gain, a filter's cut-off.</summary>
internal delegate double Curve(double time);

/// <summary>A mono sound. Every operation returns a new one, so a description reads as a chain.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = 48_000;

    public float[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[Frames(seconds)]);

    public static Signal Of(double seconds, Curve value)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)value((double)i / Rate);
        return new Signal(samples);
    }

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public static Signal operator -(Signal a, Signal b) => a + b * -1;

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum, 0);
        for (var i = 0; i < b.Samples.Length; i++)
            sum[i] += b.Samples[i];
        return new Signal(sum);
    }

    /// <summary>Calls <paramref name="change"/> with each sample and its time, in order.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var changed = new float[Samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = (float)change(Samples[i], (double)i / Rate);
        return new Signal(changed);
    }

    public Signal Shape(Curve gain) => Map((sample, time) => sample * gain(time));

    /// <summary>Eases the first <paramref name="attack"/> and the last <paramref name="release"/> seconds.</summary>
    public Signal Fade(double attack, double release) =>
        Shape(time => Ease(time / attack) * Ease((Seconds - time) / release));

    /// <summary>The envelope of something hit: loud at once, then dying away to nothing at the end.</summary>
    public Signal Struck(double attack = 0.001) =>
        Shape(time => Math.Exp(-5.5 * time / Seconds)).Fade(attack, Seconds / 4);

    public Signal Drive(double amount) => Map((sample, _) => Math.Tanh(sample * amount));

    public Signal After(double seconds) => new([.. new float[Frames(seconds)], .. Samples]);

    /// <summary>Filters a loop so that its end still meets its start: the first lap only warms the filter up.</summary>
    public Signal Looped(Func<Signal, Signal> filter) =>
        new(filter(new Signal([.. Samples, .. Samples])).Samples[Samples.Length..]);

    private static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
