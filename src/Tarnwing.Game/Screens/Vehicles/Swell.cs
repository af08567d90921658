namespace Corvane.Screens;

/// <summary>The flourish with which the vehicle screens bring something in or take it away.</summary>
public static class Swell
{
    private const float Peak = 1.25f;

    /// <summary>Grows a little past full size, then goes to that scale; each step takes that long.</summary>
    public static void SwellThenScaleTo(this Widget widget, float scale, float seconds)
    {
        ScaleTo(Peak).OnComplete(() => ScaleTo(scale));

        Tween ScaleTo(float to) =>
            Tween.To(widget, () => widget.Scale, now => widget.Scale = now, new Vector2(to), seconds);
    }
}
