namespace Corvane.Minigames;

/// <summary>Keeps a tiled ground under the camera, and scrolls it as the camera moves or by itself.</summary>
public sealed class BGController(SpriteRenderer bgLayer, Transform cameraReference) : Component
{
    private Vector2 lastPosition;

    /// <summary>Tiles to the world unit; or, when it scrolls by itself, tiles a second.</summary>
    public float perUnitTileFactor { get; init; } = 0.1f;

    public bool autoScroll { get; init; }

    protected override void LateUpdate()
    {
        var position = cameraReference.Position.AsVector2();
        var travel = autoScroll ? new Vector2(0, Clock.DeltaTime) : position - lastPosition;
        var offset = bgLayer.TileOffset + travel * perUnitTileFactor;
        bgLayer.TileOffset = new Vector2(offset.X % 1, offset.Y % 1);
        bgLayer.Transform.Position = new Vector3(position, bgLayer.Transform.Position.Z);
        lastPosition = position;
    }
}
