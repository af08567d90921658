/*
 * Builds the popup with an aircraft's facts, leaving its texts and pictures empty. The widgets are
 * handed to a PopupVehicleInformation attached to the popup, which has the fact sheets from the
 * settings to fill them with. Build then arranges those same widgets into a heading, a picture
 * with stars and a grid of figures.
 */
namespace Tarnwing.Scenes;

/// <summary>An aircraft's picture, flag, story and figures.</summary>
public static class FactSheetPopup
{
    /// <summary>
    /// Each star's centre, as fractions across and down the picture, and then its size. The first
    /// lies 0.14 of the way across, 0.62 down, and is 40 wide.
    /// </summary>
    private static readonly (float X, float Y, float Side)[] Sparkles =
        [(0.14f, 0.62f, 40), (0.3f, 0.2f, 52), (0.52f, 0.8f, 36), (0.7f, 0.18f, 44), (0.87f, 0.58f, 56)];

    public static Popup Build(GameSettings settings)
    {
        // No title is given because the popup's title label is handed to the sheet as one of the
        // texts it fills.
        var popup = Kit.Popup(PopupIds.VehicleInfo, title: null, onClose: Kit.ClosePopup());
        var sheet = popup.Attach(new PopupVehicleInformation(settings.FactSheets)
        {
            titleTextLocalizeString = popup.Title,
            planeNameText = new Label(Styles.Title.At(30)),
            flagImage = new Image { Covers = true, CornerRadius = 5 },
            deactivatedPlaneImage = new Image(),
            planeImage = new Image(),
            descriptionLocalizationEvent = new Label(Styles.Paragraph.At(16)),
            maxVelocityText = Figure(),
            maxHeightText = Figure(),
            combatRangeText = Figure(),
            maxTakeOfWeightText = Figure(),
            wingsSpamText = Figure(),
            firstFlightText = Figure(),
            stars = [.. Sparkles.Select(Sparkle)],
            starAudioComponent = new DispatchAudioComponent(Sounds.Star),
            openPopUpEvent = new UIDoTriggerPopupPageComponent(PopupIds.VehicleInfo),
        });
        // Tells the sheet when its page is left, whichever way the popup was closed.
        popup.AsPage.onExitPage += sheet.OnExitPage;
        // The picture's children share one space and are stacked in order: the deactivated image,
        // the aircraft over it and the stars on top.
        popup.Body.Holding(
            new Row(sheet.flagImage.Sized(54, 36), sheet.planeNameText).Spaced(14).Justified(Align.Center),
            new Widget([sheet.deactivatedPlaneImage, sheet.planeImage, .. sheet.stars])
                .On(new Glow(Palette.Gem.Faded(0.35f), reach: 0.38f)).Tall(250),
            sheet.descriptionLocalizationEvent,
            new Grid(2,
                Fact("fact_speed", sheet.maxVelocityText, "km/h"),
                Fact("fact_ceiling", sheet.maxHeightText, "m"),
                Fact("fact_range", sheet.combatRangeText, "km"),
                Fact("fact_weight", sheet.maxTakeOfWeightText, "kg"),
                Fact("fact_span", sheet.wingsSpamText, "m"),
                Kit.Stat("fact_first_flight", sheet.firstFlightText)));
        return popup;
    }

    /// <summary>
    /// Pinned by its centre, so changing a star's size leaves it in place. It starts hidden, and
    /// the sheet holds the stars in the order of the list.
    /// </summary>
    private static Image Sparkle((float X, float Y, float Side) at) =>
        Kit.Icon("star", at.Side).Pinned(Anchor.At(at.X, at.Y).Centered).Inactive();

    /// <summary>
    /// A method rather than a shared label, since every figure needs a widget of its own.
    /// </summary>
    private static Label Figure() => new(Styles.Heading.At(20));

    /// <summary>
    /// The unit has its own label, so the sheet writes the number alone. The first flight has no
    /// unit and uses a plain stat instead.
    /// </summary>
    private static Column Fact(string key, Label figure, string unit) => Kit.Well(
            Kit.Caption(key),
            new Row(figure, new Label(Styles.Body.In(Palette.Secondary), unit)).Spaced(5).Justified(Align.Center))
        .Named(key);
}
