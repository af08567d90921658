namespace Tarnwing.Forge.Modelling;

/// <summary>What a face is broken into to be drawn or saved.</summary>
public readonly record struct Triangle(Vertex A, Vertex B, Vertex C, Finish Finish)
{
    public Vector3 AreaVector => Vector3.Cross(B.Position - A.Position, C.Position - A.Position) / 2;
}
