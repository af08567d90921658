/*
 * Registers the save itself, the notice about a recovered save and the repair of its structure as
 * loading systems, each under its own step. Apart from these, it hangs a strip on the loading root
 * that tells of saves that fail and work again. The popup and the strip are only laid out here;
 * SaveRecoveryNotice and SaveFailureNotice hold their logic.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the save's start-up systems.</summary>
public static class SaveWiring
{
    public static void AddTo(LoadingScreen loading)
    {
        var game = loading.Game;
        // The popup is built inside the callback, so a start that never calls it makes none.
        var notice = new SaveRecoveryNotice(game.Save, recovery => loading.Notices.Add(RecoveryPopup(recovery)));
        loading.AddSystem(LoadingStep.Save, SystemAndStatusPair.For(game.Save));
        loading.AddSystem(LoadingStep.SaveNotice, SystemAndStatusPair.For(notice));
        loading.AddSystem(LoadingStep.SaveRepair, StructureRepair(game.Data, game.Settings));
        loading.Root.Add(new Canvas(Depth.SaveFailure, FailureStrip()));
    }

    /// <summary>Runs after the save controller and the settings databases.</summary>
    public static SystemAndStatusPair StructureRepair(RuntimeData data, GameSettings settings) =>
        SystemAndStatusPair.For(new InitializePlayerDataStructureSystem
        {
            playerData = data.PlayerData,
            playerVehicle = data.PlayerVehicleState,
            vehiclesDatabase = settings.Vehicles,
            boostsDatabase = settings.Boosters,
            upgradesDatabase = settings.Upgrades,
        });

    /// <summary>Low on the screen, above the tab bar, where it covers the least of any scene.</summary>
    private static Widget FailureStrip()
    {
        var icon = Kit.Icon("warning", 30);
        var message = new Label(Styles.Paragraph.At(15).In(Palette.Text).Left);
        // Pinned to the bottom, so a negative y lifts the strip: by the tab bar's thickness and 40
        // more.
        var strip = new Row(icon, message.Growing())
            .Spaced(12)
            .Padded(14, 9)
            .Wide(500)
            .Pinned(Anchor.Bottom.Centered, y: -(TabBar.Thickness + 40));
        // The notice gets both looks ready-made, each a picture, its colour and a panel. A new
        // part of the look must be given in both, or it would stay behind after a change.
        strip.Attach(new SaveFailureNotice
        {
            strip = strip,
            icon = icon,
            message = message,
            failingLook = (Sprite.At("warning"), Color.White, StripOutlined(Palette.Danger)),
            workingLook = (Sprite.At("check"), Palette.Gain, StripOutlined(Palette.Gain)),
        });
        return strip.Named(SaveFailureNotice.NAME);
    }

    /// <summary>
    /// Shared by both looks, so that they differ in the edge colour and not in shape or background.
    /// </summary>
    private static Panel StripOutlined(Color edge) => new Panel(Palette.Bar.Faded(0.94f), 14).Outlined(edge, 1.5f);

    /// <summary>
    /// No close action is passed; the button leads to Dismiss, so the notice itself learns that the
    /// player has read it.
    /// </summary>
    private static Popup RecoveryPopup(SaveRecoveryNotice notice) =>
        Kit.Notice(notice.TitleKey, onClose: null,
            Kit.Showpiece("warning", 96, Palette.Coin),
            Kit.Paragraph(notice.TextKey),
            Kit.Button("save_notice_continue", Tone.Selected, notice.Dismiss));
}
