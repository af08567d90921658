/*
 * Builds the popup for an aircraft's new star and the LevelUpController behind it. The controller
 * gets the image, the stars and an empty column, along with functions that make a heading, a grid
 * and a line for the improvements. A table gives each status its icon and phrase, so a new status
 * needs an entry there.
 */
using static Corvane.Economy.LevelUpController.VehicleStatus;

namespace Tarnwing.Scenes;

/// <summary>An aircraft's new star, over what it now does better in each minigame.</summary>
public static class LevelUpPopup
{
    public static Popup Build(GameScreen screen)
    {
        var settings = screen.Settings;
        // The controller gets the rating inside this widget, while the popup shows and animates
        // the widget itself.
        var stars = new Stars(side: 40);
        // Attached to the screen's root and not to the popup, because it is the one that opens the
        // popup through triggerPopUp.
        var levels = screen.Root.Attach(new LevelUpController(
            screen.Data.PlayerData, settings.MinigamePlayerStats.minigamePlayerStats)
        {
            vehicleImage = new Image().On(new Glow(Palette.Coin.Faded(0.4f), reach: 0.24f)).Tall(140),
            stars = stars.Rating,
            statusHolder = new Column().Spaced(6).Named("improvements"),
            minigameTextPrefab = name => new Label(Styles.Heading.At(16).Left) { Phrase = name, Margin = new(Top: 4) },
            statusListPrefab = () => new Grid(2).Spaced(6),
            statusImprovedPrefab = Line,
            statusKeyAndSprites =
            [
                new(SPEED, Sprite.At("speed"), "speed"),
                new(TURN_SPEED, Sprite.At("turning"), "stat_turning"),
                new(HEALTH, Sprite.At("shield"), "stat_health"),
                new(HEALTH_RECOVERY_SPEED, Sprite.At("recovery"), "stat_recovery"),
                new(SHOOTING_FREQUENCY, Sprite.At("fire_rate"), "stat_fire_rate"),
                new(DAMAGE, Sprite.At("damage"), "stat_damage"),
                new(LIVES, Sprite.At("heart"), "stat_lives"),
                new(TURN_SPEED_HORIZONTAL, Sprite.At("turning"), "stat_turning"),
                new(TURN_SPEED_VERTICAL, Sprite.At("climbing"), "stat_climbing"),
            ],
            triggerPopUp = new UIDoTriggerPopupPageComponent(PopupIds.LevelUp),
            audioButtonClose = Sounds.Close,
            audioOpenBanner = Sounds.LevelUp,
        });

        // Joins two handlers into one delegate that runs them in this order: the popup is closed,
        // then the controller is told. The popup's own close and the button below share it, so
        // both ways out do the same.
        var close = Kit.ClosePopup() + levels.OnCloseBanner;
        var popup = Kit.Popup(PopupIds.LevelUp, title: "level_up_title", onClose: close,
            new Column(levels.vehicleImage, stars).Spaced(0),
            levels.statusHolder,
            Kit.Button("level_up_close", Tone.Buy, close));
        // Runs at each opening, so the stars swell every time and not just the first.
        popup.AsPage.onEnterPage += () => stars.SwellThenScaleTo(1, 0.3f);
        return popup;
    }

    /// <summary>
    /// Makes one improvement's row and returns the status attached to it, which fills in the icon
    /// and name.
    /// </summary>
    private static LevelUpStatus Line()
    {
        var (icon, name) = (new Image().Sized(26), new Label(Styles.Body.At(15).Left));
        // The name takes the spare width and so pushes the arrow to the right edge. The status
        // takes the name before the icon, the reverse of their order in the row.
        return new Row(icon, name.Growing(), Kit.Icon("upgrade_arrow", 20)).On(Surfaces.Well).Padded(10, 0).Tall(38)
            .Attach(new LevelUpStatus(name, icon));
    }
}
