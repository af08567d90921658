namespace Corvane.Ads;

/// <summary>The rectangle that the mediations report for a standard banner.</summary>
public static class BannerLayout
{
    private const float BANNER_MULTIPLY_SIZE = 150;
    private const int Width = 320;
    private const int Height = 50;

    public static Rect OnThisScreen => For((int)Display.Width, Display.Dpi);

    public static Rect For(int screenWidth, float dpi) =>
        new(screenWidth / 2 - Width / 2, 0, Width, MathF.Round(dpi / BANNER_MULTIPLY_SIZE) * Height);
}
