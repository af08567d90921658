namespace Corvane.Minigames;

/// <summary>The plane's shadow on the water: its picture from above, flat at its own height, under the plane.</summary>
public sealed class PlaneShadowMoviment(Transform playerTransform, SpriteRenderer spriteRenderer,
    RuntimePlayerVehicleStateScriptable vehicle) : GameComponent
{
    private float defautY;

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnRingPlayerDeath>(_ => spriteRenderer.Enabled = false);
        ListenWhileEnabled<OnRingsRevive>(_ => spriteRenderer.Enabled = true);
        ListenWhileEnabled<OnResetWave>(_ => spriteRenderer.Enabled = true);
    }

    protected override void Start()
    {
        spriteRenderer.Sprite = this.LoadPlaneSprite(vehicle.Data);
        defautY = Transform.Position.Y;
    }

    // Top-down pictures point right, so the nose is a quarter turn from the plane's heading.
    protected override void LateUpdate()
    {
        var plane = playerTransform.Position;
        Transform.LocalEulerAngles = new Vector3(90, Angles.ToEuler(playerTransform.Rotation).Y - 90, 0);
        Transform.Position = new Vector3(plane.X, defautY, plane.Z);
    }
}
