/*
 * Turns the share of time passed into the share of the way covered, which Tween passes to its
 * callback. Out and InOut build their curves by calling Apply again with an In curve. The curves
 * run from 0 to 1, though the Back ones leave that range on the way.
 */
namespace Tarnwing.Engine;

/// <summary>How a tween's pace changes along the way.</summary>
public enum Ease
{
    Linear = 1,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    OutCirc,
    InBack,
    OutBack,
    SmoothStep,
}

public static class Easing
{
    /// <summary>How far the value has got when a share <paramref name="t"/> of the time has passed.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.SmoothStep => t * t * (3 - 2 * t),
        _ => t,
    };

    /// <summary>
    /// Runs the In curve backwards from its end: InQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// The halves meet at 0.5: InQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;
}
