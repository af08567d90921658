using SkiaSharp;

namespace Tarnwing.Engine.UI;

/// <summary>Brightens under the pointer, squashes when pressed, and greys out while it is not interactable.</summary>
public class Button : Control
{
    private static readonly Color HoverTint = new(1.1f, 1.1f, 1.1f);
    private static readonly Color PressTint = new(0.9f, 0.9f, 0.9f);

    private Tween? squashing;

    public Button(params IEnumerable<SceneObject> children) : base(children)
    {
        Pressed += () => SquashTo(1, 0.06f, Ease.OutQuad);
        Released += () =>
        {
            // Even a click that lasted no time at all is seen to land.
            Squash = 1;
            SquashTo(0, 0.2f, Ease.OutBack);
        };
    }

    public event Action? Clicked;

    /// <summary>Shown instead of the background while the button is not interactable.</summary>
    public Sprite? DisabledBackground { get; set => Repaint(ref field, value); }

    /// <summary>How much of its content shows while the button is not interactable.</summary>
    public float DisabledOpacity { get; set => Repaint(ref field, value); } = 1;

    /// <summary>The share of its size that a press takes away.</summary>
    public float SquashDepth { get; set; } = 0.06f;

    protected override float ContentOpacity => Interactable ? 1 : DisabledOpacity;

    private protected override Vector2 DrawnScale => Scale * (1 - Squash * SquashDepth);

    private protected override float Reach => Math.Max(base.Reach, ReachOf(DisabledBackground));

    private protected override bool IsOpaque => Tint.A >= 1 && Face?.IsOpaque == true;

    private Sprite? Face => Interactable ? Background : DisabledBackground ?? Background;

    private float Squash { get; set => Repaint(ref field, value); }

    /// <summary>Does what a click does, whether or not the pointer could reach the button.</summary>
    public virtual void Click() => Clicked?.Invoke();

    internal override void OnClick() => Click();

    protected override void Paint(SKCanvas canvas, Rect area, float opacity)
    {
        var light = !Interactable ? Color.White : IsPressed ? PressTint : IsHovered ? HoverTint : Color.White;
        Face?.Draw(canvas, area, (Tint * light).Faded(opacity));
    }

    private void SquashTo(float depth, float duration, Ease ease)
    {
        squashing?.Stop();
        squashing = Tween.To(this, () => Squash, value => Squash = value, depth, duration).Eased(ease).Unscaled();
    }
}
