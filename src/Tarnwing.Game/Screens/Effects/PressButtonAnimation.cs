/*
 * Shrinks the target by newScale, then restores the scale it had at construction after
 * animationTime, or sooner if the component is disabled.
 */
namespace Corvane.Screens;

/// <summary>Squashes a picture for an instant.</summary>
public sealed class PressButtonAnimation(Widget targetGraphicTransform) : Component
{
    public float newScale = 0.8f;
    public float animationTime = 0.05f;

    private readonly Vector2 defautScale = targetGraphicTransform.Scale;

    public void ActivateAnimation()
    {
        targetGraphicTransform.Scale *= newScale;
        After(animationTime, Restore);
    }

    protected override void OnDisable() => Restore();

    /// <summary>
    /// Sets the stored scale outright, so two quick presses, 0.8 × 0.8 = 0.64, still end at full
    /// size.
    /// </summary>
    private void Restore() => targetGraphicTransform.Scale = defautScale;
}
