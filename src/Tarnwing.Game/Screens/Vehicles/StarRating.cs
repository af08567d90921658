namespace Corvane.Screens;

/// <summary>A vehicle's level, as that many lit stars.</summary>
public sealed class StarRating(IReadOnlyList<Image> stars, Sprite starOnSprite, Sprite starOffSprite)
{
    public void Show(int level)
    {
        foreach (var (index, star) in stars.Index())
            star.Sprite = index < level ? starOnSprite : starOffSprite;
    }
}
