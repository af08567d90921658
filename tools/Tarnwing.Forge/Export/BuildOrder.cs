namespace Tarnwing.Forge.Export;

/// <summary>When each point of a part is built, from 0 to 1, paced so that equal steps cover equal areas.</summary>
public sealed class BuildOrder
{
    private const int Stages = 8;

    private readonly Func<Vector3, float> sweep;
    private readonly float[] marks = new float[Stages + 1];

    public BuildOrder(Shape shape, Func<Vector3, float> sweep)
    {
        this.sweep = sweep;
        var (first, last) = (shape.Points.Min(sweep), shape.Points.Max(sweep));
        var faces = shape.Faces.Select(face => (Place: sweep(face.Centre), face.Area)).Order().ToArray();
        var total = faces.Sum(face => face.Area);
        var (covered, next) = (0f, 0);
        for (var stage = 1; stage < Stages; stage++)
        {
            while (covered < total * stage / Stages)
                covered += faces[next++].Area;

            // Some even spacing is mixed in, or the edge would stall on a bulkhead and leap along a probe.
            marks[stage] = float.Lerp(faces[next - 1].Place, float.Lerp(first, last, (float)stage / Stages), 0.3f);
        }

        (marks[0], marks[Stages]) = (first, last);
    }

    public float At(Vector3 point)
    {
        var place = sweep(point);
        var stage = Math.Clamp(Array.FindLastIndex(marks, mark => mark <= place), 0, Stages - 1);
        return Math.Clamp((stage + (place - marks[stage]) / (marks[stage + 1] - marks[stage])) / Stages, 0, 1);
    }
}
