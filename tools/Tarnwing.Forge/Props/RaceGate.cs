namespace Tarnwing.Forge.Props;

/// <summary>The gate of the air race: a hoop about the z axis with a clear radius of 1.</summary>
public static class RaceGate
{
    public static Shape Build()
    {
        var hoop = Torus(White, 1.1, 0.1, sides: 48);
        var sectors = new Shape(
            hoop.Faces.Select(face => IsColoured(face.Centre) ? face with { Finish = Orange } : face));
        var marker = Plate(Yellow, 0.26, (0, 1.0), (0.15, 1.2), (0.11, 1.34), (-0.11, 1.34), (-0.15, 1.2)).Yaw(90);
        var lamp = Lathe(Glass(0xfffbe0), 8, (0.17, 0), (0.14, 0.06), (-0.14, 0.06), (-0.17, 0)).Move(0, 1.21, 0);
        return sectors + (marker + lamp).Radial(4);
    }

    private static bool IsColoured(Vector3 point) => Math.Cos(12 * Math.Atan2(point.Y, point.X)) < 0;
}
