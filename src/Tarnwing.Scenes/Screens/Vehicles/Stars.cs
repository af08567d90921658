namespace Tarnwing.Scenes;

/// <summary>A row of stars, one for each level that a vehicle can reach.</summary>
public sealed class Stars : Row
{
    private const int Levels = 5;

    public Stars(float side)
    {
        Image[] stars = [.. Enumerable.Range(0, Levels).Select(_ => Kit.Icon("star_empty", side))];
        Rating = new StarRating(stars, Sprite.At("star"), Sprite.At("star_empty"));
        this.Holding(stars).Spaced(side / 6).Justified(Align.Center).Named("stars");
    }

    public StarRating Rating { get; }
}
