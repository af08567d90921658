/*
 * Wires the popup for what was earned while the game was closed. The view holds the texts, the
 * controller holds the player data and the actions, and the two buttons call the controller to
 * multiply the earnings by an ad or by gems.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the offline earnings and their popup.</summary>
public static class OfflineWiring
{
    public static void AddTo(GameScreen screen)
    {
        // The buttons come first because their labels become the view's texts for the two offers.
        // Only this one is dimmed when there are no ads.
        var byAd = Kit.Button(Tone.Ad).Tall(68).Named("offline_ad").DimmedWithoutAds(screen.Game);
        var byGems = Kit.Button(Tone.Buy).Tall(68).Named("offline_gems");
        var view = new PopupOfflineProductionView
        {
            settingsOfflineProduction = screen.Settings.OfflineProduction,
            settingsAds = screen.Settings.Ads,
            timeText = new Label(Styles.Paragraph),
            earnedText = new Label(Styles.Prize),
            buttonMultiplyAdsText = byAd.Label,
            buttonMultiplyHCText = byGems.Label,
            maxTimeValueText = new Label(Styles.Heading),
            maxCurrencyValueText = new Label(Styles.Heading),
        };
        var offline = new OfflineProductionController
        {
            offlineProductionView = view,
            settingsOfflineProduction = screen.Settings.OfflineProduction,
            playerData = screen.Data.PlayerData,
            triggerPopupOfflinePageComponent = new(PopupIds.OfflineProduction),
            uiPagesTracker = screen.Game.Tracker,
            audioButtonClick = Sounds.Purchase,
        };
        // Subscribed before the view joins the popup below, so that a Ready raised on joining
        // finds its listener.
        view.Ready += offline.CatchUp;
        screen.AddSystem(GameSystem.OfflineProduction, SystemAndStatusPair.For(offline));

        // Closing goes through the controller rather than straight to the popup, so it takes part
        // in every way out offered here.
        var popup = screen.Popups.Add(Kit.Popup(PopupIds.OfflineProduction, "offline_title", offline.ClosePopup,
            view.timeText,
            Kit.Showpiece("coins_pile", 140, Palette.Coin),
            view.earnedText,
            Kit.Row(Kit.Stat("offline_longest", view.maxTimeValueText), Kit.Stat("offline_share", view.maxCurrencyValueText)),
            Kit.Caption("offline_more"),
            Kit.Row(byAd.Calling(offline.WatchAd), byGems.Calling(offline.MultiplyHC))));
        popup.With(view).AsPage.onEnterPage += Kit.Play(Sounds.PopupOpen);
    }
}
