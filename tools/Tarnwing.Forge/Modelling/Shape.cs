namespace Tarnwing.Forge.Modelling;

/// <summary>A painted surface. Shapes are added with <c>+</c>, and every change gives a new one.</summary>
public sealed class Shape(IEnumerable<Face> faces)
{
    public static readonly Shape Nothing = new([]);

    public IReadOnlyList<Face> Faces { get; } = [.. faces];

    public Vector3[] Points => [.. Faces.SelectMany(face => face.Corners).Select(corner => corner.Position)];

    public Triangle[] Triangles => [.. Faces.SelectMany(face => face.Triangles())];

    public Bounds Bounds => Bounds.Of(Points);

    public static Shape operator +(Shape left, Shape right) => new(left.Faces.Concat(right.Faces));

    public static Shape Join(IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Faces));

    public Shape Move(double x, double y, double z) => Move(new Vector3((float)x, (float)y, (float)z));

    public Shape Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Shape Scale(double factor) => Scale(factor, factor, factor);

    public Shape Scale(double x, double y, double z) => Transform(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    /// <summary>Raises the nose.</summary>
    public Shape Pitch(double degrees) => Transform(Matrix4x4.CreateRotationX(-Radians(degrees)));

    /// <summary>Turns the nose towards +x.</summary>
    public Shape Yaw(double degrees) => Transform(Matrix4x4.CreateRotationY(Radians(degrees)));

    /// <summary>Raises the +x side.</summary>
    public Shape Roll(double degrees) => Transform(Matrix4x4.CreateRotationZ(Radians(degrees)));

    /// <summary>Leans the shape: z grows by so much for each unit of x and of y.</summary>
    public Shape Rake(double perX, double perY) =>
        Transform(Matrix4x4.Identity with { M13 = (float)perX, M23 = (float)perY });

    public Shape BothSides() => this + Scale(-1, 1, 1);

    /// <summary>Copies spread evenly round the z axis.</summary>
    public Shape Radial(int count) => Join(Enumerable.Range(0, count).Select(i => Roll(360.0 * i / count)));

    public Shape Row(int count, double x, double y, double z) =>
        Join(Enumerable.Range(0, count).Select(i => Move(i * x, i * y, i * z)));

    /// <summary>Marks a small fitting that the coarse models do without.</summary>
    public Shape Fine() => Detail.Pick(this, Nothing);

    public Shape InsideOut() =>
        new(Map(vertex => vertex with { Normal = -vertex.Normal }).Faces.Select(face => face.Flipped()));

    public Shape Map(Func<Vertex, Vertex> change) =>
        new(Faces.Select(face => face with { Corners = [.. face.Corners.Select(change)] }));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
        return matrix.GetDeterminant() > 0 ? moved : new Shape(moved.Faces.Select(face => face.Flipped()));
    }

    /// <summary>The point of the upper surface that lies over a spot of the plan.</summary>
    public Vector3 Top(double x, double z)
    {
        const double Reach = 0.001;
        var spot = new Field(vertex => vertex.Position.X).Between(x - Reach, x + Reach)
            & Field.Z.Between(z - Reach, z + Reach);
        return Faces.Select(face => spot.Divide(face).Inside).OfType<Face>()
            .Select(face => face.Centre).MaxBy(point => point.Y);
    }

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);
}
