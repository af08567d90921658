namespace Tarnwing.Scenes;

/// <summary>Where a block's cards go: a card across the width on a line of its own, tiles three to a row.</summary>
public sealed class Shelf : Column
{
    public const int TilesInRow = 3;

    private Row? tiles;

    public Shelf() => Gap = 10;

    public Widget AddStrip(Widget card)
    {
        tiles = null;
        return Add(card);
    }

    /// <summary>A row that is not full yet keeps its tiles their width.</summary>
    public Widget AddTile(Widget card)
    {
        if (tiles is null || tiles.IsDestroyed || tiles.Children.Count == TilesInRow)
            tiles = Add(new Row().Spaced(10).Justified(Align.Center).AligningChildren(Align.Stretch));
        return tiles.Add(card.Wide((StoreBlocks.Width - (TilesInRow - 1) * 10) / TilesInRow));
    }
}
