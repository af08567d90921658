namespace Tarnwing.Forge.Modelling;

/// <summary>A point of a surface, with its place on the blueprint grid and on the shape it was made as.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Grid, float Along, float Around)
{
    public static Vertex Lerp(Vertex from, Vertex to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Vector3.Lerp(from.Normal, to.Normal, amount),
        Vector2.Lerp(from.Grid, to.Grid, amount),
        float.Lerp(from.Along, to.Along, amount),
        float.Lerp(from.Around, to.Around, amount));
}
