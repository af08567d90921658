namespace Tarnwing.Engine;

/// <summary>A picture in its object's x-y plane, centred on it.</summary>
/// <param name="width">In world units.</param>
/// <param name="height">When left out, the picture keeps its proportions.</param>
public sealed class SpriteRenderer(Sprite? sprite, float width, float? height = null) : FlatRenderer
{
    public Sprite? Sprite { get; set => Repaint(ref field, value); } = sprite;

    public Color Tint { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>How far it is washed to white, from 0 to 1.</summary>
    public float Flash { get; set => Repaint(ref field, value); }

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Additive { get; init; }

    /// <summary>How often the picture repeats across and up.</summary>
    public Vector2? Tiling { get; init; }

    /// <summary>Scrolls a tiled picture, in whole pictures: as it grows, the ground slides left and down.</summary>
    public Vector2 TileOffset { get; set => Repaint(ref field, value); }

    public override void Draw(IQuadBatch batch)
    {
        if (Sprite is null)
            return;

        var size = new Vector2(width, height ?? (Sprite.Size.X > 0 ? width * Sprite.Size.Y / Sprite.Size.X : width));
        batch.Add(
            Sprite,
            new QuadStyle(Additive, Flash, Tiled: Tiling is not null),
            Tint,
            Placement.Translation,
            Placement.X.AsVector3() * size.X / 2,
            Placement.Y.AsVector3() * size.Y / 2,
            new Rect(TileOffset * new Vector2(1, -1), Tiling ?? Vector2.One));
    }
}
