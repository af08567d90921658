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
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            level = Math.Max(Math.Max(peak, Knee), level * Release);
            if (level > Knee)
                frame *= (Knee + Headroom * MathF.Tanh((level - Knee) / Headroom)) / level;
        }
    }
}
