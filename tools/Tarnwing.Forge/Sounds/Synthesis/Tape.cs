namespace Tarnwing.Forge.Sounds;

/// <summary>A stereo recording. Whatever runs past its end comes round to its start, so it always loops.</summary>
internal sealed class Tape(Signal left, Signal right)
{
    private const float Ceiling = 0.8f;

    public Tape(double seconds) : this(Signal.Silence(seconds), Signal.Silence(seconds))
    {
    }

    public Signal Left { get; } = left;

    public Signal Right { get; } = right;

    public static Tape operator +(Tape a, Tape b) => new(a.Left + b.Left, a.Right + b.Right);

    public static Tape operator *(Tape tape, double gain) => tape.Each(side => side * gain);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public Tape Each(Func<Signal, Signal> change) => new(change(Left), change(Right));

    /// <summary>Plays a sound onto the tape; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public void Record(Signal sound, double at, double gain = 1, double pan = 0)
    {
        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = Signal.Frames(at);
        for (var i = 0; i < sound.Samples.Length; i++)
        {
            var frame = (start + i) % Left.Samples.Length;
            Left.Samples[frame] += (float)(sound.Samples[i] * gain * toLeft);
            Right.Samples[frame] += (float)(sound.Samples[i] * gain * toRight);
        }
    }

    /// <summary>Sets the average loudness of the stretches that sound, however long the rests between them.</summary>
    public Tape AverageAt(double decibels)
    {
        var powers = Powers();
        var silence = powers.Max() / 100;
        return this * (Gain(decibels) / Math.Sqrt(powers.Where(power => power > silence).Average()));
    }

    /// <summary>Sets the loudness of the loudest moment, or as near to it as the peaks allow.</summary>
    public Tape LoudestAt(double decibels)
    {
        var peak = Left.Samples.Concat(Right.Samples).Max(Math.Abs);
        return this * Math.Min(Gain(decibels) / Math.Sqrt(Powers().Max()), Ceiling / peak);
    }

    // The power of each tenth of a second, weighted as the ear hears it: less for rumble, more for treble.
    private double[] Powers()
    {
        var window = Signal.Frames(0.1);
        var heard = Each(side => side.HighPass(60) + side.HighPass(2000) * 0.6);
        return [.. heard.Left.Samples.Chunk(window).Zip(heard.Right.Samples.Chunk(window), Power)];

        double Power(float[] l, float[] r) => l.Concat(r).Sum(sample => (double)sample * sample) / (2 * window);
    }
}
