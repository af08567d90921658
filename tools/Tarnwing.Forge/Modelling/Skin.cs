/*
 * Builds faces between neighbouring hoops and works out their normals, blueprint grid and Along
 * and Around values. In makes one four-cornered face for each panel, adds a cap at either end if
 * wanted, and turns the result outwards if the hoops ran the other way. Corners are not shared
 * between faces, so each panel decides for itself which neighbours to blend with, and edges
 * sharper than Smoothing stay crisp.
 */
namespace Tarnwing.Forge.Modelling;

/// <summary>Stretches a surface over a run of closed hoops, each with the same number of points.</summary>
public sealed class Skin(Vector3[][] hoops)
{
    private const float GridCell = 0.42f;

    private readonly int sides = hoops[0].Length;

    /// <summary>What <see cref="Field.Along"/> reads at each hoop.</summary>
    public Func<int, double> Along { get; init; } = hoop => hoop;

    /// <summary>What <see cref="Field.Around"/> reads at each point of a hoop.</summary>
    public Func<int, double>? Around { get; init; }

    /// <summary>The sharpest bend, in degrees, that is shaded as a curve: between hoops and within one.</summary>
    public (double Along, double Around) Smoothing { get; init; } = (38, 75);

    /// <summary>
    /// Uncapped skins suit hoops that come back to where they began, as in a torus.
    /// </summary>
    public bool Capped { get; init; } = true;

    public Shape In(Finish finish)
    {
        var (ribs, stringers) = (Ribs(), Stringers());
        var faces = new List<Face>();
        for (var hoop = 0; hoop < hoops.Length - 1; hoop++)
        {
            for (var side = 0; side < sides; side++)
            {
                // Panels squeezed to nothing have no direction to shade by; one with a single end
                // pinched to a point still has area and stays.
                if (PanelNormal(hoop, side) == Vector3.Zero)
                    continue;
                // At the closing edge s equals sides: Point wraps to 0, but the grid value runs on
                // to the full girth, so the last panel does not stretch back across the pattern.
                // By default Around climbs from 0 to 1 half way round and falls back: with 12
                // sides, points 3, 6 and 12 read 0.5, 1 and 0.
                Vertex Corner(int h, int s) => new(
                    Point(h, s),
                    CornerNormal(hoop, side, h == hoop ? hoop - 1 : h, s == side ? side - 1 : s),
                    new Vector2(ribs[h], stringers[s]),
                    (float)Along(h),
                    (float)(Around?.Invoke(s) ?? 1 - Math.Abs(1 - 2.0 * s / sides)));
                faces.Add(new Face(
                    [Corner(hoop, side), Corner(hoop, side + 1), Corner(hoop + 1, side + 1), Corner(hoop + 1, side)],
                    finish));
            }
        }

        // The first hoop is reversed so that both caps face away from the body. They are made even
        // for an open skin, because the volume below needs a closed surface.
        var closed = new Shape([.. faces, .. Cap([.. Enumerable.Reverse(hoops[0])], 0, finish)])
            + new Shape(Cap(hoops[^1], hoops.Length - 1, finish));
        // This sum is three times the enclosed volume, but only its sign matters: negative means
        // the faces wind inwards.
        var volume = closed.Triangles.Sum(triangle => Vector3.Dot(triangle.A.Position, triangle.AreaVector));
        var shape = Capped ? closed : new Shape(faces);
        return volume < 0 ? shape.InsideOut() : shape;
    }

    private static float[] RunningTotal(IEnumerable<float> steps)
    {
        List<float> totals = [0];
        foreach (var step in steps)
            totals.Add(totals[^1] + step);
        return [.. totals];
    }

    /// <summary>
    /// Includes the step back to the first point, so there is one more value than points and the
    /// last is the girth.
    /// </summary>
    private static float[] Distances(Vector3[] hoop) =>
        RunningTotal(hoop.Select((point, i) => Vector3.Distance(point, hoop[(i + 1) % hoop.Length])));

    private Vector3 Point(int hoop, int side) => hoops[hoop][(side + sides) % sides];

    private float[] Ribs()
    {
        // Averages the distance between matching points, then stretches the run to whole cells: a
        // length of 1 gives 2 cells.
        var run = RunningTotal(hoops.Zip(hoops.Skip(1), (from, to) => from.Zip(to, Vector3.Distance).Average()));
        var cells = Math.Max(1, MathF.Round(run[^1] / GridCell));
        return [.. run.Select(distance => distance / run[^1] * cells)];
    }

    // An even count puts a line on both edges of a wing, and on the spine and keel of a fuselage.
    private float[] Stringers()
    {
        // The longest hoop sets the grid for all, so a grid line follows the same points from end
        // to end. A girth of 4 gives 10 cells.
        var girth = hoops.Select(Distances).MaxBy(distances => distances[^1])!;
        var cells = 2 * Math.Max(girth[^1] > 0.5f ? 3 : 1, MathF.Round(girth[^1] / GridCell / 2));
        return [.. girth.Select(distance => distance / girth[^1] * cells)];
    }

    private Vector3 PanelNormal(int hoop, int side)
    {
        // Beyond either end there is no panel; a zero normal adds nothing to a blend.
        if (hoop < 0 || hoop >= hoops.Length - 1)
            return Vector3.Zero;
        var area = Face.AreaVector(
            [Point(hoop, side), Point(hoop, side + 1), Point(hoop + 1, side + 1), Point(hoop + 1, side)]);
        return area.LengthSquared() < 1e-16f ? Vector3.Zero : Vector3.Normalize(area);
    }

    private Vector3 CornerNormal(int hoop, int side, int nextHoop, int nextSide)
    {
        var own = PanelNormal(hoop, side);
        bool Blends(Vector3 other, double degrees) =>
            Vector3.Dot(own, other) > Math.Cos(double.DegreesToRadians(degrees));

        // The neighbours across the two edges that meet at this corner. The diagonal panel joins
        // in only when both of them blend.
        var (along, around) = (PanelNormal(nextHoop, side), PanelNormal(hoop, nextSide));
        return Vector3.Normalize((Blends(along, Smoothing.Along), Blends(around, Smoothing.Around)) switch
        {
            (true, true) => own + along + around + PanelNormal(nextHoop, nextSide),
            (true, false) => own + along,
            (false, true) => own + around,
            _ => own,
        });
    }

    private Face[] Cap(Vector3[] outline, int hoop, Finish finish)
    {
        var area = Face.AreaVector(outline);
        // A hoop that has shrunk to a point, like the pole of a ball, needs no cap.
        if (area.Length() < 1e-6f)
            return [];
        var normal = Vector3.Normalize(area);
        // A nearly vertical normal would leave almost nothing when crossed with y, so z takes
        // over.
        var right = Vector3.Normalize(Vector3.Cross(normal, Math.Abs(normal.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY));
        var up = Vector3.Cross(normal, right);
        var centre = Bounds.Of(outline).Centre;
        Vertex Corner(Vector3 point) => new(
            point,
            normal,
            new Vector2(Vector3.Dot(point - centre, right), Vector3.Dot(point - centre, up)) / GridCell,
            (float)Along(hoop),
            0.5f);
        return [new Face([.. outline.Select(Corner)], finish)];
    }
}
