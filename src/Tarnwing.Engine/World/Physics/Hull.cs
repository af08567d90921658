/*
 * Finds the point of a mesh nearest to a given point by trying each triangle and keeping the best
 * so far. A triangle answers with the point's projection onto its plane if that falls inside, and
 * otherwise with the nearest point on its edges.
 */
namespace Tarnwing.Engine;

/// <summary>The surface of a mesh. Every triangle is searched once a ball is near, so keep to coarse ones.</summary>
public sealed class Hull(Mesh mesh) : Volume
{
    internal override float Radius => mesh.Radius;

    internal override Vector3 Nearest(Vector3 point)
    {
        // Loses to any finite point, so the first triangle replaces it; a mesh without indices
        // returns it unchanged.
        var nearest = new Vector3(float.PositiveInfinity);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            nearest = Nearer(point, nearest, OnTriangle(point, Corner(i), Corner(i + 1), Corner(i + 2)));
        return nearest;
    }

    private static Vector3 OnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // A triangle without area has a zero normal and fails this test, which keeps the division
        // by its squared length from being reached.
        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

        return IsInside(a, b) && IsInside(b, c) && IsInside(c, a)
            ? point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared())
            : Nearer(point, Nearer(point, OnEdge(point, a, b), OnEdge(point, b, c)), OnEdge(point, c, a));
    }

    private static Vector3 OnEdge(Vector3 point, Vector3 from, Vector3 to)
    {
        // The floor keeps an edge of no length from dividing zero by zero; along is then 0 and the
        // result is its start.
        var along = Vector3.Dot(point - from, to - from) / MathF.Max(Vector3.DistanceSquared(from, to), 1e-12f);
        return Vector3.Lerp(from, to, Math.Clamp(along, 0, 1));
    }

    private static Vector3 Nearer(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(point, b) < Vector3.DistanceSquared(point, a) ? b : a;

    private Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
}
