/*
 * Gives a flat outline its centre, area and triangles, and cuts it in two where a field changes
 * sign. Flipping or cutting makes new faces with the same finish and leaves the old corners alone;
 * a face that needs no cut is returned as it is.
 */
namespace Tarnwing.Forge.Modelling;

/// <summary>A convex patch of one finish; its corners run anticlockwise when seen from outside.</summary>
public sealed record Face(Vertex[] Corners, Finish Finish)
{
    private const float Tolerance = 1e-4f;

    public Vector3 Centre => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;

    public float Area => AreaVector([.. Corners.Select(corner => corner.Position)]).Length();

    /// <summary>The outward normal of an outline, as long as the outline's area.</summary>
    public static Vector3 AreaVector(Vector3[] outline)
    {
        // A fan from the first corner: a 2 by 1 rectangle sums two cross products of length 2, and
        // half of that total is its area, 2.
        var sum = Vector3.Zero;
        for (var i = 2; i < outline.Length; i++)
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return sum / 2;
    }

    public IEnumerable<Triangle> Triangles() => Enumerable.Range(2, Corners.Length - 2)
        .Select(i => new Triangle(Corners[0], Corners[i - 1], Corners[i], Finish))
        .Where(triangle => triangle.AreaVector.LengthSquared() > 1e-14f);

    public Face Flipped() => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    /// <summary>Cuts the face along the line where a field is zero.</summary>
    public (Face? Negative, Face? Positive) Split(Field field)
    {
        var values = Array.ConvertAll(Corners, corner => field.At(corner));
        // Tested first, so a face lying wholly on the line counts as positive.
        if (values.All(value => value > -Tolerance))
            return (null, this);
        if (values.All(value => value < Tolerance))
            return (this, null);

        List<Vertex> negative = [];
        List<Vertex> positive = [];
        for (var i = 0; i < Corners.Length; i++)
        {
            var next = (i + 1) % Corners.Length;
            if (values[i] < Tolerance)
                negative.Add(Corners[i]);
            if (values[i] > -Tolerance)
                positive.Add(Corners[i]);
            // An edge is cut only when its ends lie on opposite sides beyond the tolerance, as a
            // corner on the line is already in both lists. Values of -1 and 3 put the crossing a
            // quarter of the way along.
            if (Math.Min(values[i], values[next]) > -Tolerance || Math.Max(values[i], values[next]) < Tolerance)
                continue;
            var crossing = Vertex.Lerp(Corners[i], Corners[next], values[i] / (values[i] - values[next]));
            negative.Add(crossing);
            positive.Add(crossing);
        }

        return (this with { Corners = [.. negative] }, this with { Corners = [.. positive] });
    }
}
