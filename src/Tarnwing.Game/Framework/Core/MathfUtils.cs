namespace Kez.Extensions;

/// <summary>Arithmetic that the standard library lacks.</summary>
public static class MathfUtils
{
    /// <summary>Carries a value from one range to another, without clamping.</summary>
    public static double Map(double x, double in_min, double in_max, double out_min, double out_max) =>
        (x - in_min) * (out_max - out_min) / (in_max - in_min) + out_min;
}
