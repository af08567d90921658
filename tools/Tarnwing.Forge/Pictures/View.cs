namespace Tarnwing.Forge.Pictures;

/// <summary>Where to look from, in degrees: round from the nose towards +x, and up from level.</summary>
/// <param name="OneSide">Frames only the +x one of a pair.</param>
public readonly record struct View(double Bearing, double Elevation, bool OneSide = false)
{
    public Vector3 Direction => Vector3.Transform(
        Vector3.UnitZ,
        Quaternion.CreateFromYawPitchRoll(
            (float)double.DegreesToRadians(Bearing), (float)double.DegreesToRadians(-Elevation), 0));
}
