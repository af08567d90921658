namespace Tarnwing.Forge.Pictures;

/// <summary>A distant light that knows which points of a model lie in shadow.</summary>
public sealed class Lamp
{
    private readonly Rasteriser view;
    private readonly float texel;

    public Lamp(Triangle[] triangles, Bounds bounds, Vector3 direction, int resolution)
    {
        Direction = Vector3.Normalize(direction);
        var size = bounds.Size.Length();
        var matrix = Matrix4x4.CreateLookAt(bounds.Centre + Direction * size, bounds.Centre, Vector3.UnitY)
            * Matrix4x4.CreateOrthographic(size, size, 0, 2 * size);
        view = new Rasteriser(triangles, matrix, resolution, resolution);
        texel = size / resolution;
    }

    public Vector3 Direction { get; }

    /// <summary>How squarely the light falls on a surface: 0 when it faces away or is shadowed.</summary>
    public float Strength(Vector3 position, Vector3 normal)
    {
        var facing = Vector3.Dot(normal, Direction);
        return facing > 0 && view.Sees(position + (1.5f * normal + Direction) * texel) ? facing : 0;
    }
}
