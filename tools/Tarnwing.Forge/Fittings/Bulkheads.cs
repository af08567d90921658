namespace Tarnwing.Forge.Fittings;

/// <summary>The bare frames that show where a later part will be bolted on.</summary>
public static class Bulkheads
{
    private static readonly Finish Primer = Painted(0x9fb46a);
    private static readonly Field Lengthways = new(vertex => Math.Abs(vertex.Normal.Z));

    /// <summary>Leaves the flat end of a body in primer, with a hole for the pipes and cables.</summary>
    public static Shape WithBulkhead(this Shape body, Section end)
    {
        var plate = Z.Line(end.Z) & Lengthways > 0.9999;
        var frame = body.Paint(Primer, plate);
        var radius = Math.Min(end.HalfWidth, Math.Min(end.Up, end.Down));
        var outward = end.Z > body.Bounds.Centre.Z ? 1 : -1;
        var bolts = Lathe(Gunmetal, 5, (0.05, 0.07), (0, 0.08)).Move(0, 0.76, 0).Radial(8);
        var collar = Lathe(Steel, 12, (0.02, 0.4), (0.06, 0.46), (0, 0.54)).Paint(Soot, Along < 0.5);
        return frame + (collar + bolts).Scale(radius, radius, radius * outward).Move(end.X, end.Y, end.Z).Fine();
    }
}
