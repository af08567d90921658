using SkiaSharp;
using Tarnwing.Desktop;

namespace Tarnwing.Tests.Desktop;

public sealed class PhotographerTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 1)]
    [InlineData(1280, 1920, 100, 0, 2)]
    [InlineData(270, 600, 0, 60, 0.5f)]
    public void The_canvas_is_upright_and_centred_at_any_size(int width, int height, int left, int top, float scale)
    {
        using var run = new Sandbox();
        using var red = new SKBitmap(1, 1);
        red.Erase(SKColors.Red);
        var spilling = new Widget { Background = new BitmapSprite(SKImage.FromBitmap(red)), Offset = new(-440, -860) };
        SceneManager.ActiveScene.Add(new Canvas(0, spilling));
        run.Step();

        using var photographer = new Photographer(width, height);
        using var picture = photographer.Capture();

        var pixels = picture.Pixels;
        var side = (int)(100 * scale);
        Assert.Equal(side * side, pixels.Count(pixel => pixel == SKColors.Red));
        Assert.Equal(top * width + left, Array.IndexOf(pixels, SKColors.Red));
    }
}
