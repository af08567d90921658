namespace Tarnwing.Engine;

/// <summary>A view of a target. At yaw 0 it looks along +z; a positive pitch looks down from above.</summary>
public readonly record struct Orbit(Vector3 Target, float Yaw, float Pitch, float Distance, float FieldOfView)
{
    public Quaternion Rotation => Angles.FromEuler(new Vector3(Pitch, Yaw, 0));

    public Vector3 Eye => Target - Vector3.Transform(Vector3.UnitZ, Rotation) * Distance;

    public static Orbit From(Vector3 eye, Vector3 target, float fieldOfView)
    {
        var sight = Vector3.Normalize(target - eye);
        var (yaw, pitch) = (MathF.Atan2(sight.X, sight.Z), MathF.Asin(-sight.Y));
        return new Orbit(
            target, float.RadiansToDegrees(yaw), float.RadiansToDegrees(pitch), Vector3.Distance(eye, target), fieldOfView);
    }

    /// <summary>Goes round the target the short way, where a straight line might go through it.</summary>
    public static Orbit Lerp(Orbit from, Orbit to, float t) => new(
        Vector3.Lerp(from.Target, to.Target, t),
        from.Yaw + Angles.Delta(from.Yaw, to.Yaw) * t,
        float.Lerp(from.Pitch, to.Pitch, t),
        float.Lerp(from.Distance, to.Distance, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
