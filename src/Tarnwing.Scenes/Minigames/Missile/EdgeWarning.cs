namespace Tarnwing.Scenes;

/// <summary>Marks the edge of the view where its parent, which is out of sight, will come in.</summary>
public sealed class EdgeWarning(SpriteRenderer sign, Transform camera, Vector2 reach) : Component
{
    protected override void LateUpdate()
    {
        var away = (Owner.Parent!.Transform.Position - camera.Position).AsVector2();
        var beyond = Math.Max(Math.Abs(away.X) / reach.X, Math.Abs(away.Y) / reach.Y);
        sign.Tint = Color.White.Faded(Math.Clamp((beyond - 1.1f) * 8, 0, 1));
        Transform.Position = camera.Position + new Vector3(away / Math.Max(beyond, 1), 0);
        Transform.Rotation = Quaternion.Identity;
    }
}
