namespace Tarnwing.Scenes;

/// <summary>Sets up the store and the gem store, which opens wherever a feature lacks HC.</summary>
public static class StoreWiring
{
    public static void AddTo(GameScreen screen)
    {
        var main = StorePage(screen, StoreSettings.Stores.MAIN_STORE, PageIds.Store, home: PageIds.Build, answersBuyMore: false);
        var gems = StorePage(screen, StoreSettings.Stores.HC_STORE, PageIds.StoreBuyMore, home: PageIds.Build, answersBuyMore: true);
        screen.Pages.Holding(main.Page, gems.Page);
        screen.Tabs.Store.Calling(Kit.OpenPage(PageIds.Store));
        screen.OpenStore = main.Controller.Open;
    }

    /// <summary>A minigame's own gem store, for a revive or a bonus that lacks HC; closed, it leads back.</summary>
    public static void AddTo(MinigameScreen screen) =>
        screen.Pages.Add(StorePage(screen, StoreSettings.Stores.HC_STORE, PageIds.StoreBuyMore, home: null, answersBuyMore: true).Page);

    private static (Widget Page, StoreController Controller) StorePage(
        PlayScreen screen, StoreSettings.Stores type, string page, string? home, bool answersBuyMore)
    {
        var blocks = new Column().Spaced(20).Padded(new Edges(12, 6, 12, 24));
        var scroll = Kit.Scroll(blocks);
        var title = new Label(Styles.Title);
        var store = new StoreController(scroll, blocks)
        {
            playerData = screen.Data.PlayerData,
            timeDurationProducts = screen.Data.TimeDurationProducts,
            iapStoreData = screen.Settings.Store,
            settingsRemoveAds = screen.Settings.RemoveAds,
            storeType = type,
            groupHolderPrefab = () => StoreBlocks.Group(screen, blocks),
            referenceStorePage = new(page),
            triggerBuildPage = new(home),
            triggerBuyMoreStorePage = answersBuyMore ? new(page) : null,
            passStoreReference = !answersBuyMore,
            uiPagesTracker = screen.Game.Tracker,
            shopTitle = new StoreTextAssets(title),
            audioButtonClick = Sounds.Click,
            audioIAPBuy = Sounds.Purchase,
        };

        var header = answersBuyMore
            ? new Row(Wallet(screen).Wide(150), title.Growing(), new Widget(Kit.CloseButton(store.CloseStore).Calling(Kit.Play(Sounds.Close))).Wide(150))
            : new Row(title.Growing());
        var view = Kit.Page([page], header.Padded(12, 0).Tall(64), scroll.Growing()).With(store);
        view.AsPage.onEnterPage += store.CheckRequirementsAgain;
        view.AsPage.onEnterPage += store.ResetScroll;

        // A visit left by a tab is given up: found again later, the store leads nowhere it came from.
        view.AsPage.onExitPage += store.ResetBuyMoreData;
        return (view, store);
    }

    /// <summary>The medals and gems that the gem store trades in.</summary>
    private static Column Wallet(PlayScreen screen)
    {
        var (medals, gems) = (new Label(Styles.Heading.At(17).Left), new Label(Styles.Heading.At(17).Left));
        return new Column(medals, gems).Spaced(0).Justified(Align.Center)
            .With(new WalletMarkers(screen.Data.PlayerStats, medals, gems));
    }
}
