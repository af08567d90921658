namespace Tarnwing.Forge.Pictures;

/// <summary>A perspective camera; the field of view is vertical and in degrees.</summary>
public sealed record Camera(Vector3 Eye, Vector3 Target, float FieldOfView, float Aspect)
{
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateLookAt(Eye, Target, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(FieldOfView), Aspect, 0.1f, 1000);

    /// <summary>Looks at some points from a direction, so that they fill a share of the frame.</summary>
    public static Camera Framing(Vector3[] points, Vector3 direction, float fieldOfView, float aspect, float fill)
    {
        var bounds = Bounds.Of(points);
        var halfView = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        var up = Vector3.Cross(direction, right);
        var target = bounds.Centre;
        var distance = bounds.Size.Length() / halfView;
        Camera Current() => new(target + direction * distance, target, fieldOfView, aspect);

        // Perspective shifts the outline as the camera closes in, so the fit is approached in small steps.
        for (var step = 0; step < 24; step++)
        {
            var matrix = Current().Matrix;
            var seen = Bounds.Of(Array.ConvertAll(points, point => Rasteriser.Project(point, matrix)));
            target += (right * seen.Centre.X * aspect + up * seen.Centre.Y) * halfView * distance / 2;
            distance *= MathF.Sqrt(Math.Max(seen.Size.X, seen.Size.Y) / 2 / fill);
        }

        return Current();
    }
}
