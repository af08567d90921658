namespace Tarnwing.Engine;

/// <summary>Triangles, three indices to each, whose corners run clockwise seen from the front.</summary>
public sealed class Mesh(MeshVertex[] vertices, uint[] indices)
{
    public MeshVertex[] Vertices => vertices;

    public uint[] Indices => indices;

    /// <summary>How far it reaches from its origin.</summary>
    public float Radius { get; } = vertices.Max(vertex => vertex.Position.Length());

    /// <summary>Whether the model it came from has been let go, so that no copy of it is needed any more.</summary>
    public bool IsFreed { get; private set; }

    internal void Free() => IsFreed = true;
}

/// <summary>A corner of a mesh.</summary>
/// <param name="Grid">The blueprint's lines run along its whole numbers.</param>
/// <param name="BuildOrder">When the point is built, from 0 to 1.</param>
public readonly record struct MeshVertex(
    Vector3 Position, Vector3 Normal, Color Color, Vector2 Grid, float Roughness, float Metallic, float BuildOrder);
