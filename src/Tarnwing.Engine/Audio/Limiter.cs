/*
 * Scales the mixed frames in place by a gain drawn from a decaying peak level. The level carries
 * over from one buffer to the next, so buffers must come in playing order. Quiet buffers skip the
 * work once the level is back at the knee.
 */
using System.Runtime.InteropServices;

namespace Tarnwing.Engine;

/// <summary>Leans on the volume while sounds pile up, so that their sum never clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.75f;
    private const float Headroom = 0.98f - Knee;
    private const float Release = 1 - 1 / (0.15f * AudioMixer.SampleRate);

    private float level;

    public void Apply(Span<Vector2> frames)
    {
        // Below the knee, with nothing left to let go of, it changes nothing.
        if (level <= Knee && !RisesAboveKnee(frames))
        {
            level = Knee;
            return;
        }

        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            // Rises at once with a peak but falls slowly, to about a third of its height in 0.15
            // s; the floor lets it settle at exactly Knee.
            level = Math.Max(Math.Max(peak, Knee), level * Release);
            // Level is at least the peak, so the result stays within 0.98: a level of 1.5 gives a
            // gain of about 0.65. One gain for both sides keeps their balance.
            if (level > Knee)
                frame *= (Knee + Headroom * MathF.Tanh((level - Knee) / Headroom)) / level;
        }
    }

    private static bool RisesAboveKnee(Span<Vector2> frames)
    {
        var samples = MemoryMarshal.Cast<Vector2, float>(frames);
        var knee = new Vector<float>(Knee);
        var i = 0;
        for (; i + Vector<float>.Count <= samples.Length; i += Vector<float>.Count)
        {
            if (Vector.GreaterThanAny(Vector.Abs(new Vector<float>(samples[i..])), knee))
                return true;
        }

        // Checks the samples left over that don't fill a whole vector.
        for (; i < samples.Length; i++)
        {
            if (Math.Abs(samples[i]) > Knee)
                return true;
        }

        return false;
    }
}
