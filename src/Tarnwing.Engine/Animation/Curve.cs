namespace Tarnwing.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth curve through keyframes in time order; it stays level beyond the first and the last.</summary>
public sealed record Curve(params Keyframe[] Keys)
{
    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;

        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0)
            return Keys[0].Value;
        if (next == Keys.Length)
            return Keys[^1].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return rest * rest * ((1 + 2 * t) * from.Value + t * span * from.OutTangent)
            + t * t * ((1 + 2 * rest) * to.Value - rest * span * to.InTangent);
    }
}
