namespace Tarnwing.Forge.Modelling;

/// <summary>A measure taken at every point of a surface. Comparing one gives a region: <c>Z > 2</c>.</summary>
public sealed class Field(Func<Vertex, float> measure, double lineWidth = 0.022)
{
    /// <summary>The distance from the centre line, the same on both sides.</summary>
    public static readonly Field X = new(vertex => Math.Abs(vertex.Position.X));

    public static readonly Field Y = new(vertex => vertex.Position.Y);

    public static readonly Field Z = new(vertex => vertex.Position.Z);

    /// <summary>The number of the section on a loft or lathe; the distance from the root on a wing.</summary>
    public static readonly Field Along = new(vertex => vertex.Along);

    /// <summary>0 to 1: from spine to keel on a loft, from leading to trailing edge on a wing.</summary>
    public static readonly Field Around = new(vertex => vertex.Around, lineWidth: 0.014);

    /// <summary>1 where the surface faces up, -1 where it faces down.</summary>
    public static readonly Field Upward = new(vertex => vertex.Normal.Y);

    public static Field operator +(Field left, Field right) => new(vertex => left.At(vertex) + right.At(vertex));

    public static Field operator -(Field left, Field right) => left + -1 * right;

    public static Field operator -(Field field, double amount) => new(vertex => field.At(vertex) - (float)amount);

    public static Field operator *(double factor, Field field) => new(vertex => (float)factor * field.At(vertex));

    public static Region operator <(Field field, double limit) => new([field - limit]);

    public static Region operator >(Field field, double limit) => -1 * field < -limit;

    public float At(Vertex vertex) => measure(vertex);

    public Region Between(double from, double to) => this > Math.Min(from, to) & this < Math.Max(from, to);

    public Region Line(double at) => Between(at - lineWidth / 2, at + lineWidth / 2);

    public Region[] Lines(params double[] places) => [.. places.Select(Line)];

    /// <summary>Stripes as wide as the gaps between them.</summary>
    public Region[] Stripes(double from, double width, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Between(from + 2 * i * width, from + (2 * i + 1) * width))];
}
