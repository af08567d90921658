/*
 * Builds the popup around PopupBoosterMultiplier, which gets its labels, its sounds and a factory
 * for rows. The free offer sits above a scrolling column, and the shop calls the factory to fill
 * that column with one MultiplierShopCell for each kind it asks for. Clicks go through Once to the
 * shop or to the cell, which do the actual using and buying.
 */
namespace Tarnwing.Scenes;

/// <summary>The multiplier shop: the free one on top, and a row for each kind.</summary>
public static class MultiplierPopup
{
    private const float RowHeight = 72;
    private const float RowGap = 8;
    /// <summary>
    /// Sets the height of the scroll view: 5 × (72 + 8) − 8 = 392, since five rows have only four
    /// gaps between them.
    /// </summary>
    private const int RowsInView = 5;

    public static Popup Build(GameScreen screen)
    {
        var free = new FreeOfferView(screen.Game);
        var rows = new Column().Spaced(RowGap);
        // Here itemToClone is a function and not a template: each call adds a row to the column
        // and returns its cell, so calling it twice for a kind gives two rows.
        var shop = new PopupBoosterMultiplier
        {
            playerData = screen.Data.PlayerData,
            multiplierSettings = screen.Settings.Multipliers,
            offer = free.Offer,
            itemToClone = kind => AddRow(rows, kind, screen),
            freeMultiplierText = new Label(Styles.Prize.At(34).Left),
            freeText = new Label(Styles.Body.Left),
            audioButtonClick = Sounds.Click,
            audioButtonBuy = Sounds.Purchase,
            audioButtonClose = Sounds.Close,
        };
        // Tied only now, because the handlers belong to the shop, which itself needs the offer
        // first. Each Once makes its own cooldown, so a click on one button does not hold up the
        // other.
        free.Free.Calling(screen.Once(shop.UseFreeMultiplier));
        free.Ad.Calling(screen.Once(shop.UseAdMultiplier));
        return Kit.Popup(PopupIds.Multiplier, title: "multiplier_title", onClose: shop.CloseHomePopup,
            Kit.Paragraph("multiplier_about"),
            free.Card("multiplier", Palette.Coin, shop.freeMultiplierText, Duration(shop.freeText)),
            Kit.Scroll(rows).Tall(RowsInView * (RowHeight + RowGap) - RowGap))
        .With(shop);
    }

    /// <summary>
    /// Makes the row's widgets first, then the cell that fills them, then the clicks that lead back
    /// to the cell. The row carries the cell as a component.
    /// </summary>
    private static MultiplierShopCell AddRow(Column rows, BoosterMultiplierData kind, GameScreen screen)
    {
        var buy = Kit.Button(Tone.Buy).Compact().Named("buy");
        var use = Kit.Button("multiplier_use", Tone.Selected).Compact().Named("use");
        var timeLeft = new Label(Styles.Heading.In(Palette.Gain))
            .On(Surfaces.Card.Outlined(Palette.Gain.Faded(0.6f), 1.5f)).Tall(44).Named("running");
        // One label serves as both countDown and countDownText, so hiding the first hides the text
        // too.
        var cell = new MultiplierShopCell(kind)
        {
            runtimePlayerBoostsData = screen.Data.PlayerBoosts,
            buyButton = buy,
            useButton = use,
            countDown = timeLeft,
            countDownText = timeLeft,
            multiplierText = new Label(Styles.Prize.At(26).Left),
            durationText = new Label(Styles.Body.Left),
            amountOwned = new Label(Styles.Heading).Named("owned"),
            buyText = buy.Label,
            audioButtonClick = Sounds.Click,
        };
        buy.Calling(screen.Once(cell.BuyMultiplier));
        use.Calling(screen.Once(cell.UseFreeMultiplier));
        // The two buttons and the running time share one 112-wide place instead of standing side
        // by side; the cell has hold of all three. The row is named after the kind's id.
        rows.Add(new Row(
                Kit.Icon("multiplier", 40),
                cell.multiplierText.Wide(60),
                Duration(cell.durationText).Growing(),
                new Column(Kit.Text("multiplier_owned", Styles.Caption.At(12)), cell.amountOwned).Spaced(0).Wide(72),
                new Widget(buy, use, timeLeft).Wide(112))
            .Spaced(6).On(Surfaces.Well).Padded(12, 0).Tall(RowHeight).Named(kind.id).With(cell));
        return cell;
    }

    private static Row Duration(Label text) => new Row(Kit.Icon("clock", 18), text.Growing()).Spaced(5);
}
