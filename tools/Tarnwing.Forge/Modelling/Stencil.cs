namespace Tarnwing.Forge.Modelling;

/// <summary>A flat drawing projected on a shape, from above or from the side.</summary>
public sealed record Stencil(Field Right, Field Up)
{
    /// <summary>Seen from above, in (x, z), and repeated on both sides.</summary>
    public static readonly Stencil Plan = new(Field.X, Field.Z);

    /// <summary>Seen from the side, in (z, y).</summary>
    public static readonly Stencil Side = new(Field.Z, Field.Y);

    /// <summary>The same projection with its origin moved and its unit changed.</summary>
    public Stencil At(double right, double up, double size) => new(1 / size * (Right - right), 1 / size * (Up - up));

    /// <summary>A convex outline, given in either direction.</summary>
    public Region Polygon(params (double Right, double Up)[] outline)
    {
        var edges = outline.Select((from, i) => (From: from, To: outline[(i + 1) % outline.Length])).ToArray();
        var turn = Math.Sign(edges.Sum(edge => edge.From.Right * edge.To.Up - edge.To.Right * edge.From.Up));
        return new Region([.. edges.Select(edge => Beyond(edge.From, edge.To, turn))]);
    }

    public Region Regular(int sides, double radius, double turnDegrees = 0) => Polygon(
    [
        .. Enumerable.Range(0, sides)
            .Select(i => Math.Tau * i / sides + double.DegreesToRadians(turnDegrees))
            .Select(angle => (radius * Math.Sin(angle), radius * Math.Cos(angle))),
    ]);

    public Region Disc(double radius) => Regular(Detail.Pick(24, 10), radius);

    public Region Oval(double right, double up, double halfWidth, double halfHeight) =>
        new Stencil(1 / halfWidth * (Right - right), 1 / halfHeight * (Up - up)).Disc(1);

    private Field Beyond((double Right, double Up) from, (double Right, double Up) to, int turn)
    {
        var scale = turn / double.Hypot(to.Right - from.Right, to.Up - from.Up);
        return scale * (to.Up - from.Up) * (Right - from.Right) - scale * (to.Right - from.Right) * (Up - from.Up);
    }
}
