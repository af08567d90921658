/*
 * Gives a sound the ringing tail of a room. Of blurs the input through four Diffuse stages, then
 * runs it sample by sample through eight circular buffers that feed one another and mixes them
 * into two sides. Around folds that tail back into a loop, and InRoom adds it to the dry sound.
 */
namespace Tarnwing.Forge.Sounds;

/// <summary>The sound of a room: eight delay lines that feed one another and lose their treble as they go.</summary>
internal static class Reverb
{
    private static readonly int[] Diffusers = [142, 379, 613, 907];
    private static readonly int[] Lines = [1423, 1777, 2131, 2539, 2903, 3371, 3851, 4409];

    /// <summary>The room's answer alone, which takes <paramref name="seconds"/> to die away.</summary>
    public static Tape Of(Signal dry, double seconds)
    {
        var input = Diffusers.Aggregate((dry + Signal.Silence(dry.Seconds + seconds)).HighPass(220), Diffuse);
        var wet = new Tape(input.Seconds);
        var lines = Lines.Select(length => new float[length]).ToArray();
        // Each lap costs its share of 60 dB: over 1 second the 4409 line loses about 5.5 dB a lap.
        var losses = Lines.Select(length => (float)Tape.Gain(-60.0 * length / Signal.Rate / seconds)).ToArray();
        var damped = new float[Lines.Length];
        for (var i = 0; i < input.Samples.Length; i++)
        {
            // Each slot is read before it is overwritten, and shared needs the damped value of all
            // eight lines, so reading and writing stay separate loops.
            for (var n = 0; n < lines.Length; n++)
                damped[n] += 0.6f * (lines[n][i % Lines[n]] * losses[n] - damped[n]);
            var shared = damped.Sum() * 2 / lines.Length;
            // Taking a quarter of the sum from each value keeps the total energy, so the fading
            // comes from losses and damping alone.
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % Lines[n]] = damped[(n + 3) % lines.Length] - shared + input.Samples[i];
            wet.Left.Samples[i] = (damped[0] - damped[2] + damped[5] - damped[7]) * 0.3f;
            wet.Right.Samples[i] = (damped[1] - damped[3] + damped[4] - damped[6]) * 0.3f;
        }
        return wet;
    }

    /// <summary>The same for a loop, whose last echoes ring on over its start.</summary>
    public static Tape Around(Tape loop, double seconds)
    {
        var wet = Of((loop.Left + loop.Right) * 0.5, seconds);
        var wrapped = new Tape(loop.Left.Seconds);
        wrapped.Record(wet.Left, at: 0, pan: -1);
        wrapped.Record(wet.Right, at: 0, pan: 1);
        return wrapped;
    }

    public static Tape InRoom(this Signal dry, double seconds, double amount) =>
        new Tape(dry, dry) + Of(dry, seconds) * amount;

    private static Signal Diffuse(Signal signal, int delay)
    {
        var line = new double[delay];
        var at = 0;
        // Relies on Map going in order: an impulse of 1 leaves as -0.6, then 0.64 and 0.384 one
        // and two delays later.
        return signal.Map((sample, _) =>
        {
            at = (at + 1) % delay;
            var delayed = line[at];
            line[at] = sample + 0.6 * delayed;
            return delayed - 0.6 * line[at];
        });
    }
}
