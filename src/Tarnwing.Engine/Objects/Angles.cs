namespace Tarnwing.Engine;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Wrap(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);

    /// <summary>The shortest turn from one direction to another, from -180 to 180.</summary>
    public static float Delta(float from, float to)
    {
        var turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The angle of a direction in the x-y plane, anticlockwise from +x; 0 for no direction at all.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var degrees = Vector3.RadiansToDegrees(new Vector3(
            MathF.Asin(Math.Clamp(-matrix.M32, -1, 1)),
            MathF.Atan2(matrix.M31, matrix.M33),
            MathF.Atan2(matrix.M12, matrix.M22)));
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }
}
