namespace Tarnwing.Scenes;

/// <summary>The shadow that a sprite casts on the ground far below it.</summary>
public sealed class DropShadow(SpriteRenderer caster, SpriteRenderer shadow) : Component
{
    private static readonly Vector3 Fall = new(0.9f, -1.4f, 0);

    /// <summary>Add it to the caster's object.</summary>
    public static SceneObject Of(SpriteRenderer caster, float width, float strength = 0.3f)
    {
        var shade = Palette.Bar.Faded(strength);
        var shadow = new SpriteRenderer(null, width) { Tint = shade, SortingOrder = SkyOrder.Shadows };
        return new SceneObject("Shadow").With(shadow, new DropShadow(caster, shadow));
    }

    protected override void LateUpdate()
    {
        shadow.Sprite = caster.Sprite;
        Transform.Position = caster.Transform.Position + Fall;
    }
}
