namespace Tarnwing.Scenes;

/// <summary>Sets up the save's start-up systems.</summary>
public static class SaveWiring
{
    public static void AddTo(LoadingScreen loading)
    {
        var game = loading.Game;
        var notice = new SaveRecoveryNotice(game.Save, recovery => loading.Notices.Add(RecoveryPopup(recovery)));
        loading.AddSystem(LoadingStep.Save, SystemAndStatusPair.For(game.Save));
        loading.AddSystem(LoadingStep.SaveNotice, SystemAndStatusPair.For(notice));
        loading.AddSystem(LoadingStep.SaveRepair, StructureRepair(game.Data, game.Settings));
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

    private static Popup RecoveryPopup(SaveRecoveryNotice notice) =>
        Kit.Notice(notice.TitleKey, onClose: null,
            Kit.Showpiece("warning", 96, Palette.Coin),
            Kit.Paragraph(notice.TextKey),
            Kit.Button("save_notice_continue", Tone.Selected, notice.Dismiss));
}
