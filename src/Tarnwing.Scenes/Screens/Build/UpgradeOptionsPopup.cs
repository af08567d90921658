/*
 * Builds the popup that shows a waiting upgrade with its picture and timer, and lets the player
 * end the wait by an ad or with gems. The view gets the widgets first, and the two buttons then
 * call its methods.
 */
namespace Tarnwing.Scenes;

/// <summary>The popup that offers to skip an upgrade's wait.</summary>
public static class UpgradeOptionsPopup
{
    public static Popup Build(GameContext game)
    {
        var data = game.Data;
        var picture = new Image().On(new Glow(Palette.Gem.Faded(0.4f))).Sized(110);
        var timer = new Label(Styles.Title.WithClock());
        var byGems = Kit.Button(Tone.Buy).Named("pay_gems");
        var byAd = Kit.Button("upgrade_watch", Tone.Ad).DimmedWithoutAds(game);
        // The view gets the timer twice: the label to write the time in, and the well around it to
        // show or hide as a whole.
        var view = new PopupUpgradeOptionsView
        {
            playerStats = data.PlayerStats,
            upgradeOptions = data.UpgradeOptions,
            timerText = timer,
            adOption = byAd,
            hcOption = byGems,
            cooldownText = Kit.Paragraph("upgrade_wait"),
            cooldownTimer = Kit.Well(timer),
        };
        // One popup serves all upgrades, so what depends on the upgrade is filled in at each
        // opening and not when the popup is built.
        view.Opened += upgrade =>
        {
            picture.Sprite = Sprite.At(upgrade.upgradeData.Data.upgradeInfo.iconAssetID);
            byGems.Label.Phrase = Kit.Say("upgrade_gem_price");
        };
        return Kit.Popup(PopupIds.UpgradeOptions, title: "upgrade_options_title", onClose: Kit.ClosePopup(),
                picture,
                view.cooldownText,
                view.cooldownTimer,
                Kit.Paragraph("upgrade_skip"),
                Kit.Row(byAd.Calling(view.UpgradeByAd), byGems.Calling(view.UpgradeByHc)))
            .With(view);
    }
}
