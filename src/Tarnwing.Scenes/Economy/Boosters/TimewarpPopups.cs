/*
 * Builds the time-warp shop and its delivery popup around one PopupBoosterTimewarp. Build creates
 * the labels, hands them to that component as fields, and then lays the same labels out in the two
 * popups, so text the component writes appears on screen without further wiring. The pack grid
 * starts empty and gains a cell each time the component calls itemToClone with a warp.
 */
namespace Tarnwing.Scenes;

/// <summary>The time-warp shop, and the popup that shows what a warp has paid.</summary>
public static class TimewarpPopups
{
    public static IEnumerable<Popup> Build(GameScreen screen)
    {
        var free = new FreeOfferView(screen.Game);
        var packs = new Grid(3).Spaced(10).Justified(Align.Center);
        var shop = new PopupBoosterTimewarp
        {
            playerData = screen.Data.PlayerData,
            timewarpSettings = screen.Settings.Timewarps,
            adsData = screen.Settings.Ads,
            offer = free.Offer,
            itemToClone = warp => AddPack(packs, warp, screen),
            freeSecondsLeap = new Label(Styles.Title.Left),
            freeLeapSCPrevision = new Label(Styles.Heading.Left.In(Palette.Coin)),
            timewarped = new Label(Styles.Paragraph),
            scRewardText = new Label(Styles.Prize).Named("timewarp_pay"),
            audioButtonClick = Sounds.Click,
            audioButtonBuy = Sounds.Purchase,
            audioButtonClose = Sounds.Close,
        };
        // These handlers can be wired only here: the shop needs the offer from this view, and the
        // buttons need the shop's methods.
        free.Free.Calling(screen.Once(shop.UseFreeTimewarp));
        free.Ad.Calling(screen.Once(shop.UseAdTimewarp));
        // Only the first popup carries the shop component. The second borrows two of its labels
        // and has no close handler, so its button ends the delivery through CloseDelivered.
        return
        [
            Kit.Popup(PopupIds.Timewarp, title: "timewarp_title", onClose: shop.CloseHomePopup,
                Kit.Paragraph("timewarp_about"),
                free.Card("timewarp", Palette.Gem, shop.freeSecondsLeap, shop.freeLeapSCPrevision),
                packs)
            .With(shop),
            Kit.Popup(PopupIds.TimewarpDelivered, title: "timewarp_title", onClose: null,
                shop.timewarped,
                Kit.Showpiece("coins_pile", 150, Palette.Coin),
                shop.scRewardText,
                Kit.Button("timewarp_collect", Tone.Buy, screen.Once(shop.CloseDelivered))),
        ];
    }

    /// <summary>
    /// The cell's labels are the ones placed in the grid, and the buy button's own label doubles as
    /// the gem price.
    /// </summary>
    private static TimewarpShopCell AddPack(Grid packs, BoosterTimewarpData warp, GameScreen screen)
    {
        var buy = Kit.Button(Tone.Buy).Compact().Named("buy");
        var cell = new TimewarpShopCell(warp)
        {
            secondsLeapNumberText = new Label(Styles.Heading.At(20)),
            cashNumberText = new Label(Styles.Heading.At(16).In(Palette.Coin)).Tall(22),
            diamondNumberText = buy.Label,
        };

        // Each pack's clock is a little larger than the last.
        var clock = Kit.Showpiece("timewarp", Math.Min(58 + 11 * packs.Children.Count, 80), Palette.Gem);
        // The clock's size is computed before this pack joins the grid, so sizes run 58, 69, 80
        // and then stay at 80. Adding the pack earlier would start them at 69.
        packs.Add(Kit.Well(
                cell.secondsLeapNumberText,
                new Widget(clock).Tall(84),
                cell.cashNumberText,
                buy.Calling(screen.Once(cell.BuyTimewarp)))
            .Spaced(6).Named(warp.id).With(cell));
        return cell;
    }
}
