/*
 * Keeps a depth buffer and, beside it, the triangle and weights that won each pixel. The
 * constructor draws the triangles one by one, after which the buffers no longer change and can be
 * queried. SurfaceAt rebuilds the surface point from the stored weights, and Sees compares a
 * point's own depth with the buffer. Both rely on ToPixel for a common scale of depth.
 */
namespace Tarnwing.Forge.Pictures;

/// <summary>Finds, for every pixel, the nearest triangle that faces the viewer and the spot on it.</summary>
public sealed class Rasteriser
{
    private readonly Triangle[] triangles;
    private readonly Matrix4x4 matrix;
    private readonly int width;
    private readonly int height;
    private readonly float[] depths;
    private readonly (int Triangle, float B, float C)[] hits;

    public Rasteriser(Triangle[] triangles, Matrix4x4 matrix, int width, int height)
    {
        (this.triangles, this.matrix, this.width, this.height) = (triangles, matrix, width, height);
        depths = new float[width * height];
        hits = new (int, float, float)[width * height];
        Array.Fill(depths, float.MaxValue);
        for (var i = 0; i < triangles.Length; i++)
            Draw(i);
    }

    /// <summary>The place of a point in the frame, from -1 to 1.</summary>
    public static Vector3 Project(Vector3 point, Matrix4x4 matrix)
    {
        var clip = Vector4.Transform(point, matrix);
        return clip.AsVector3() / clip.W;
    }

    public (Vertex Point, Finish Finish)? SurfaceAt(int x, int y)
    {
        // MaxValue is what the constructor filled in, so it marks a pixel that no triangle
        // reached.
        if (depths[y * width + x] == float.MaxValue)
            return null;
        var (index, b, c) = hits[y * width + x];
        var triangle = triangles[index];
        // Two blends restore the three weights. With b = 0.2 and c = 0.3 the first goes 0.6 of the
        // way from B to C and the second 0.5 of the way from A, which gives A 0.5, B 0.2 and C
        // 0.3. The floor of 1e-9 avoids 0 / 0 at corner A.
        var alongEdge = Vertex.Lerp(triangle.B, triangle.C, c / Math.Max(b + c, 1e-9f));
        return (Vertex.Lerp(triangle.A, alongEdge, b + c), triangle.Finish);
    }

    /// <summary>Whether nothing stands between the viewer and a point.</summary>
    public bool Sees(Vector3 point)
    {
        var pixel = ToPixel(point);
        var outside = pixel.X < 0 || pixel.Y < 0 || pixel.X >= width || pixel.Y >= height;
        // Points outside the frame count as seen, and the test comes first because it guards the
        // array index.
        return outside || pixel.Z <= depths[(int)pixel.Y * width + (int)pixel.X];
    }

    private static float Edge(Vector4 from, Vector4 to, float x, float y) =>
        (to.Y - from.Y) * (x - from.X) - (to.X - from.X) * (y - from.Y);

    private Vector4 ToPixel(Vector3 point)
    {
        var clip = Vector4.Transform(point, matrix);
        // Y is flipped because rows count downwards. Z stays undivided: Draw interpolates it with
        // perspective-corrected weights, and Sees must compare the same quantity.
        return new Vector4((1 + clip.X / clip.W) * width / 2, (1 - clip.Y / clip.W) * height / 2, clip.Z, clip.W);
    }

    private void Draw(int index)
    {
        var triangle = triangles[index];
        var (a, b, c) = (ToPixel(triangle.A.Position), ToPixel(triangle.B.Position), ToPixel(triangle.C.Position));
        var area = Edge(a, b, c.X, c.Y);
        var (min, max) = (Vector4.Min(a, Vector4.Min(b, c)), Vector4.Max(a, Vector4.Max(b, c)));
        // Edge gives twice the signed area, which is positive for corners that run anticlockwise
        // on screen; the rest face away or are edge-on. A triangle with a corner level with the
        // eye or behind it is left out whole.
        if (area <= 0 || min.W <= 0)
            return;

        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(height - 1, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(width - 1, (int)max.X); x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                var weights = new Vector3(Edge(b, c, px, py), Edge(c, a, px, py), Edge(a, b, px, py)) / area;
                // The small tolerance keeps rounding from opening a gap between two triangles that
                // share an edge.
                if (weights.X < -1e-4f || weights.Y < -1e-4f || weights.Z < -1e-4f)
                    continue;
                // Screen weights are not even along a receding surface. Dividing by W and scaling
                // the sum back to 1 makes them so.
                weights /= new Vector3(a.W, b.W, c.W);
                weights /= weights.X + weights.Y + weights.Z;
                var depth = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
                if (depth >= depths[y * width + x])
                    continue;
                depths[y * width + x] = depth;
                hits[y * width + x] = (index, weights.Y, weights.Z);
            }
        }
    }
}
