namespace Tarnwing.Scenes;

/// <summary>A block of the store or of an offer: its title, its time left, and its cards.</summary>
public static class StoreBlocks
{
    /// <summary>The width of a block's cards.</summary>
    public const float Width = 516;

    /// <summary>An empty block, added to <paramref name="parent"/>; it shows once it is given a group.</summary>
    public static StoreGroup Group(PlayScreen screen, Widget parent)
    {
        var title = new Label(Styles.Heading.At(20).Left);
        var description = new Label(Styles.Caption.Left);
        var timeLeft = new Label(Styles.Heading.At(16).In(Palette.Gem).Right);
        var timer = new Row(Kit.Icon("clock", 22), timeLeft).Spaced(6).Named("time_left").Inactive();
        var shelf = new Shelf();
        var block = parent.Add(new Column(
                new Row(title.Growing(), timer).Spaced(8).Tall(28),
                description.Tall(18),
                shelf.Margined(new Edges(Top: 4)))
            .Spaced(2).Inactive());

        var group = block.Attach(new StoreGroup(block, shelf)
        {
            playerData = screen.Data.PlayerData,
            timeDurationProducts = screen.Data.TimeDurationProducts,
            settingsFreeHcPack = screen.Settings.FreeHcPack,
            removeAds = screen.Settings.RemoveAds,
            productsPrefabs = product => StoreCards.Make(screen, shelf, product),
            requirements = block.Attach(new StoreRequeriments()
            {
                requirementsCheckers = ProductsRequirementsChecker.Standard(screen.Data.PlayerData),
            }),
            categoryTitle = block.Attach(new CategoryTitle(new StoreTextAssets(title), new StoreTextAssets(description))),
            timerBadge = block.Attach(new TimerBadge(timer, timeLeft) { runtimeTimeDuration = screen.Data.TimeDurationProducts }),
        });
        return group;
    }
}
