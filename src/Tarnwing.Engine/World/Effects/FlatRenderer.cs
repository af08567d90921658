namespace Tarnwing.Engine;

/// <summary>Something drawn as unlit pictures, after the meshes.</summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>A higher order lies on top.</summary>
    public int SortingOrder { get; init; }

    public abstract void Draw(IQuadBatch batch);
}

/// <summary>Takes the pictures of one frame, from the back to the front.</summary>
public interface IQuadBatch
{
    /// <summary>The camera's place in the world.</summary>
    Matrix4x4 Eye { get; }

    /// <summary>The corners go round the quad.</summary>
    void Add(Sprite sprite, QuadStyle style, ReadOnlySpan<QuadCorner> corners);
}

/// <summary>A corner of a quad; <paramref name="Texel"/> is (0, 0) at the picture's top left.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Texel, Color Tint);

/// <summary>How a quad's picture is laid on: as light or as paint, how far whitened, and whether it repeats.</summary>
public readonly record struct QuadStyle(bool Additive = false, float Flash = 0, bool Tiled = false);

public static class QuadBatchExtensions
{
    /// <summary>A rectangle that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public static void Add(
        this IQuadBatch batch, Sprite sprite, QuadStyle style, Color tint, Vector3 centre, Vector3 right, Vector3 up,
        Rect texels) =>
        batch.Add(sprite, style,
        [
            new(centre - right + up, texels.Position, tint),
            new(centre + right + up, new Vector2(texels.Right, texels.Y), tint),
            new(centre + right - up, new Vector2(texels.Right, texels.Bottom), tint),
            new(centre - right - up, new Vector2(texels.X, texels.Bottom), tint),
        ]);
}
