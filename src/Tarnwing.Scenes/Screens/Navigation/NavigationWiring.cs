/*
 * Puts the scene-changing controllers on the loading screen's root and the quit popup on the game
 * screen. The two halves meet only through PopupIds.CloseGame: the back button controller names
 * that popup, and QuitPopup builds the popup that bears the name.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up scene changes, the back key and the question that it asks at home.</summary>
public static class NavigationWiring
{
    public static void AddTo(LoadingScreen loading)
    {
        // The overlay, the navigation object and the back button controller share this one
        // tracker; a second one would split what they know.
        var tracker = loading.Game.Tracker;
        loading.Root.Add(new SceneObject("Navigation", LoadingOverlay.Build(tracker)).With(
            new SceneLoadingController(),
            new HandleSceneChangingController(),
            tracker,
            new AndroidBackButtonController(tracker, new UIDoTriggerPopupPageComponent(PopupIds.CloseGame))));
    }

    public static void AddTo(GameScreen screen) => screen.Popups.Add(QuitPopup(new PopupCloseGameView()));

    /// <summary>
    /// The view exists before its popup because the buttons bind to its methods; With then attaches
    /// it. Staying and closing run the same method.
    /// </summary>
    private static Popup QuitPopup(PopupCloseGameView view) =>
        Kit.Popup(PopupIds.CloseGame, title: "quit_title", onClose: view.ClosePopUp,
            Kit.Showpiece("moon", 96, Palette.Gem),
            Kit.Paragraph("quit_question"),
            Kit.Row(
                Kit.Button("stay", Tone.Selected, view.ClosePopUp),
                Kit.Button("quit", Tone.Danger, view.CloseGame)))
        .With(view);
}
