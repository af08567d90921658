namespace Tarnwing.Engine;

/// <summary>The shape of a trigger, about its object's origin and in that object's own units.</summary>
public abstract class Volume
{
    /// <summary>How far it reaches from the origin.</summary>
    internal abstract float Radius { get; }

    /// <summary>The point of the volume that lies nearest to that one.</summary>
    internal abstract Vector3 Nearest(Vector3 point);

    private protected static Vector3 Within(Vector3 point, float radius) =>
        point.Length() is var distance && distance > radius ? point * (radius / distance) : point;
}

/// <summary>A sphere; in 2D, where everything has z = 0, a circle.</summary>
public sealed class Ball(float radius) : Volume
{
    internal override float Radius => radius;

    internal override Vector3 Nearest(Vector3 point) => Within(point, radius);
}

/// <summary>A box; without depth, a rectangle.</summary>
public sealed class Box(float width, float height, float depth = 0) : Volume
{
    private readonly Vector3 corner = new Vector3(width, height, depth) / 2;

    internal override float Radius => corner.Length();

    internal override Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, -corner, corner);
}

/// <summary>A flat disc across the z axis.</summary>
public sealed class Disc(float radius) : Volume
{
    internal override float Radius => radius;

    internal override Vector3 Nearest(Vector3 point) => Within(point with { Z = 0 }, radius);
}
