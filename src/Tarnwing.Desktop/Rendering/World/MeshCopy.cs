using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>A mesh on the graphics card, its triangles in build order so that either side of a weld can be left out.</summary>
/// <remarks>
/// They come a second time in the order that the mesh was made in, for drawing it whole: there neighbours follow each
/// other and share their corners, which the graphics driver then works out once instead of for every triangle.
/// </remarks>
internal sealed class MeshCopy : IDisposable
{
    private readonly VertexArray array;
    private readonly float[] begins;
    private readonly float[] latestEnds;
    private readonly int cornerCount;

    public MeshCopy(GL gl, Mesh mesh)
    {
        float OrderOf(uint corner) => mesh.Vertices[corner].BuildOrder;

        var triangles = mesh.Indices.Chunk(3).OrderBy(corners => corners.Min(OrderOf)).ToArray();
        var latest = float.NegativeInfinity;
        begins = [.. triangles.Select(corners => corners.Min(OrderOf))];
        latestEnds = [.. triangles.Select(corners => latest = MathF.Max(latest, corners.Max(OrderOf)))];
        cornerCount = mesh.Indices.Length;
        array = new VertexArray(gl, 3, 3, 4, 2, 3)
            .Fill(mesh.Vertices, [.. triangles.SelectMany(corners => corners), .. mesh.Indices], BufferUsageARB.StaticDraw);
    }

    /// <summary>Draws at least the triangles that reach into that span of the build order.</summary>
    public void Draw(float from, float to)
    {
        if (float.IsNegativeInfinity(from) && float.IsPositiveInfinity(to))
        {
            array.Draw(cornerCount, cornerCount);
            return;
        }

        var first = CountBelow(latestEnds, from);
        array.Draw(Math.Max(CountBelow(begins, to) - first, 0) * 3, first * 3);
    }

    public void Dispose() => array.Dispose();

    private static int CountBelow(float[] ascending, float limit) =>
        ascending.AsSpan().BinarySearch(limit) is var found && found < 0 ? ~found : found;
}
