using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>A mesh on the graphics card, its triangles in build order so that either side of a weld can be left out.</summary>
/// <remarks>
/// They come a second time in the order that the mesh was made in, for drawing it whole: there neighbours follow each
/// other and share their corners, which the graphics driver then works out once instead of for every triangle. Where
/// the corners are few enough, as in each part of an aircraft, an index takes half the room.
/// </remarks>
internal sealed class MeshCopy : IDisposable
{
    private readonly VertexArray array;
    private readonly float[] begins;
    private readonly float[] latestEnds;
    private readonly int cornerCount;

    public MeshCopy(GL gl, Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        cornerCount = indices.Length;

        // By the first corner built, and those that begin together in the order they were made: the bits of its
        // beginning above its place. A model of many parts is copied again in a few milliseconds.
        var triangles = new ulong[cornerCount / 3];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = (ulong)Ascending(Begin(3 * i)) << 32 | (uint)i;
        Array.Sort(triangles);

        var sequence = new uint[2 * cornerCount];
        (begins, latestEnds) = (new float[triangles.Length], new float[triangles.Length]);
        var latest = float.NegativeInfinity;
        for (var place = 0; place < triangles.Length; place++)
        {
            var first = 3 * (int)(uint)triangles[place];
            begins[place] = Begin(first);
            latestEnds[place] = latest = MathF.Max(latest, End(first));
            indices.AsSpan(first, 3).CopyTo(sequence.AsSpan(3 * place));
        }

        indices.CopyTo(sequence, cornerCount);
        array = new VertexArray(gl, 3, 3, 4, 2, 3);
        if (vertices.Length <= ushort.MaxValue)
            array.Fill<MeshVertex>(vertices, [.. sequence.Select(corner => (ushort)corner)], BufferUsageARB.StaticDraw);
        else
            array.Fill<MeshVertex>(vertices, sequence, BufferUsageARB.StaticDraw);

        float OrderOf(int corner) => vertices[indices[corner]].BuildOrder;
        float Begin(int first) => MathF.Min(MathF.Min(OrderOf(first), OrderOf(first + 1)), OrderOf(first + 2));
        float End(int first) => MathF.Max(MathF.Max(OrderOf(first), OrderOf(first + 1)), OrderOf(first + 2));
    }

    /// <summary>The bits of a number, which run as the numbers do; both zeros are one.</summary>
    private static uint Ascending(float number)
    {
        var bits = BitConverter.SingleToUInt32Bits(number + 0f);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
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
