/*
 * Assembles the vehicles tab from its three pages, the row of categories, the wallet bar and the
 * popups. The row and the wallet are built once and stay up across the pages, since both are shown
 * on all the ids in Pages. The row is laid over the pages instead of inside them, which is why
 * each page keeps CategoriesHeight free at its top.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the three pages of the vehicles tab, the fact sheet and the level-up popup.</summary>
public static class VehiclesWiring
{
    /// <summary>The room that each page leaves for the row of categories.</summary>
    public const float CategoriesHeight = 62;

    /// <summary>
    /// A further page of this tab needs its id here too, or the category row and the wallet vanish
    /// when it opens.
    /// </summary>
    private static readonly string[] Pages = [PageIds.Vehicles, PageIds.Tanks, PageIds.Watercraft];

    public static void AddTo(GameScreen screen)
    {
        // The categories come last, so that they lie above the pages.
        screen.Pages.Holding(
            GalleryPage.Build(screen),
            FakedoorPages.Page(screen, PageIds.Tanks, VehicleType.TANK),
            FakedoorPages.Page(screen, PageIds.Watercraft, VehicleType.WATERCRAFT),
            Categories());
        screen.Main.Add(Wallet(screen));
        screen.Popups.Holding(FakedoorPages.Popup(), FactSheetPopup.Build(screen.Settings), LevelUpPopup.Build(screen));
    }

    private static Row Categories() =>
        Kit.Row(
                Category("cat_aircraft", PageIds.Vehicles),
                Category("cat_tank", PageIds.Tanks),
                Category("cat_watercraft", PageIds.Watercraft))
            .Spaced(6).Padded(10).Tall(CategoriesHeight).Pinned(Anchor.TopEdge).ShownOn(Pages);

    /// <summary>
    /// The name serves twice, as the icon's name and as the key of the text, so both must exist for
    /// a new category.
    /// </summary>
    private static Button Category(string name, string page) => Kit.Tab(
        new Row(Kit.Icon(name, 30), Kit.Text(name, Styles.Heading.At(15))).Justified(Align.Center),
        Sounds.BuildTab,
        page);

    /// <summary>Takes the place of the top bar's counters, with the currencies that vehicles are priced in.</summary>
    private static Row Wallet(GameScreen screen)
    {
        var wallet = new Row(Kit.Text("tab_vehicles", Styles.Title.Left).Growing())
            .On(Surfaces.Bar).Padded(new Edges(16, 0, 4, 0)).Margined(new Edges(Right: 58))
            .Tall(GameScreen.TopBarHeight).Pinned(Anchor.TopEdge).Named("wallet").ShownOn(Pages);
        // Gathers the currencies from the player's vehicles and the fake-door ones. Except also
        // drops duplicates, as it works on sets: costs of A, B, A and FREE leave A and B, so each
        // currency gets one pill, in order of first appearance.
        var currencies = screen.Data.PlayerData.Data.playerVehiclesStateDatas.Select(vehicle => vehicle.vehicleData.Data)
            .Concat(screen.Settings.FakedoorVehicles.Data.fakeDoorVehicles)
            .Select(vehicle => vehicle.vehicleBalance.currencyCostType)
            .Except([CurrencyType.NONE, CurrencyType.FREE]);
        foreach (var currency in currencies)
        {
            var pill = new Label(Styles.Heading.At(22)).On(Surfaces.Pill).Padded(18, 0).Tall(44).Named($"{currency}");
            var marker = wallet.Add(pill).Attach(new BalanceMarker(pill, currency, screen.Data.PlayerStats));
            // The wallet counts as a page because of ShownOn, so its own enter event can bring the
            // balance up to date.
            wallet.AsPage.onEnterPage += marker.Refresh;
        }

        return wallet;
    }
}
