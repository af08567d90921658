namespace Tarnwing.Engine;

/// <summary>One kind of particle, and how it is thrown out.</summary>
public sealed record Emitter(Sprite Sprite)
{
    /// <summary>How many appear at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>They fly off in every direction; under a 2D camera, in every direction of its plane.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Added to each one's velocity, in the object's own axes.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>How far from the object they may begin.</summary>
    public float Radius { get; init; }

    public (float Start, float End) Size { get; init; } = (1, 1);

    public (Color Start, Color End) Tint { get; init; } = (Color.White, Color.White.WithAlpha(0));

    /// <summary>How quickly they slow down: at 1, to about a third in a second.</summary>
    public float Drag { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The most that one turns, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Draws each one out along its way, by the distance that it flies in this many seconds.</summary>
    public float Streak { get; init; }

    public bool Additive { get; init; }
}
