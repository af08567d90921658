namespace Corvane.Screens;

/// <summary>One floating gain: it rises, fades and is gone.</summary>
public sealed class GeneratedSCText(Label tmpValueText) : Component
{
    public float moveAnimationDuration = 1;
    public float colorAnimationDuration = 0.25f;
    public Vector2 offSetMove = new(0, -100);
    public Color finalColor = Color.Clear;

    public void Play(string text)
    {
        tmpValueText.Text = text;
        var start = tmpValueText.Color;
        Tween.Run(Owner, moveAnimationDuration, progress => tmpValueText.Offset = offSetMove * progress);
        Tween.Run(Owner, colorAnimationDuration, progress => Recolour(Color.Lerp(start, finalColor, progress)))
            .Delayed(moveAnimationDuration)
            .OnComplete(Owner.Destroy);
    }

    // The opacity goes to the whole label, so that the coin in it fades too.
    private void Recolour(Color color) => (tmpValueText.Color, tmpValueText.Alpha) = (color.WithAlpha(1), color.A);
}
