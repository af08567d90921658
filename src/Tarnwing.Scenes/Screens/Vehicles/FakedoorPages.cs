/*
 * Shows vehicles that have a price and a card but cannot be built. Page makes one card for each
 * vehicle of the given type, and a card's button goes to its VehicleButtonsFakeDoor, which can
 * raise the popup or click the campaign tab. Cards and popup are tied only by PopupIds.Fakedoor,
 * so the popup has to be added to the screen once, apart from the pages.
 */
namespace Tarnwing.Scenes;

/// <summary>The pages of the tanks and the watercraft, and the popup that says they cannot be built yet.</summary>
public static class FakedoorPages
{
    public static Column Page(GameScreen screen, string id, VehicleType type)
    {
        // A type without vehicles in the settings gives a page without cards.
        var vehicles = screen.Settings.FakedoorVehicles.Data.fakeDoorVehicles
            .Where(vehicle => vehicle.vehicleInfo.vehicleType == type);
        // The top padding equals the height of the category row, which is a widget of its own laid
        // over the page. The cards grow, so they share the height that is left.
        return Kit.Page([id], vehicles.Select(vehicle => Card(screen, vehicle).Growing()))
            .Padded(new Edges(10, VehiclesWiring.CategoriesHeight, 10, 18)).Spaced(10);
    }

    public static Popup Popup() =>
        Kit.Popup(PopupIds.Fakedoor, title: "fakedoor_title", onClose: Kit.ClosePopup(),
            Kit.Showpiece("repair", 96, Palette.Gem),
            Kit.Paragraph("fakedoor_text"),
            Kit.Button("fakedoor_close", Tone.Selected, Kit.ClosePopup()));

    private static Row Card(GameScreen screen, VehicleData vehicle)
    {
        var info = vehicle.vehicleInfo;
        var door = new VehicleButtonsFakeDoor(vehicle, screen.Data.PlayerStats)
        {
            triggerFakedoorPopup = new UIDoTriggerPopupPageComponent(PopupIds.Fakedoor),
            campaignPageTrigger = screen.Tabs.Campaign.Click,
        };
        var buy = Kit.Button(Tone.Buy, door.ClickSelectVehicle).Named("buy");
        buy.Label.ShowPrice(vehicle.vehicleBalance);
        // The picture is found by name, the icon's id plus the locked suffix, so a vehicle added
        // to the settings needs a sprite under that name.
        var blueprint = Sprite.At(info.iconAssetID + LockedVehicleHolder.SUFFIX_LOCKED_ICON);
        var picture = new Widget(
            new Image(blueprint).Pinned(Anchor.Fill).Margined(8),
            Kit.Icon("lock", 34).Pinned(Anchor.TopRight, -8, 8));
        var details = new Column(
            new Label(Styles.Title) { Phrase = info.LocalizedName() },
            Kit.Text(info.vehicleCategoryType, Styles.Body.In(Palette.Secondary)),
            buy.Margined(new Edges(Top: 16)));
        return new Row(picture.On(Surfaces.Well).Growing(), details.Spaced(4).Wide(190).Justified(Align.Center))
            .Spaced(14).AligningChildren(Align.Stretch).On(Surfaces.Card).Padded(12).Named(vehicle.id).With(door);
    }
}
