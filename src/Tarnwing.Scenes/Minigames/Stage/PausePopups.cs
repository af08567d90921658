/*
 * Pairs each pause with a resume: Open pauses and shows the popup, and the main button of either
 * popup ends in Resume, which undoes both.
 */
namespace Tarnwing.Scenes;

/// <summary>The two popups behind which a minigame waits: the pause, and the tutorial of a first play.</summary>
public static class PausePopups
{
    public static void Open()
    {
        new UIDoTriggerPauseMinigameComponent().PauseMinigame(true);
        // OpenPopup only returns an action, so the second pair of parentheses is what opens the
        // popup.
        Kit.OpenPopup(PopupIds.MinigamePause)();
    }

    public static Popup Pause() =>
        Kit.Popup(PopupIds.MinigamePause, title: "paused_title", onClose: null,
            Kit.Showpiece("pause", 72, Palette.Gem),
            Kit.Paragraph("paused_text"),
            Kit.Row(
                StageViews.QuitButton(),
                Kit.Button("resume", Tone.Buy, Resume).Set(resume => resume.Attach(new PauseButtonDelay(resume)))));

    public static Popup FirstTime(string minigameKey)
    {
        var tutorial = new InMinigameTutorialPopUp();
        // The picture drops the key's suffix but the texts keep it: "missile_minigame" gives
        // "howto_missile", yet "missile_minigame_name".
        var picture = Sprite.At($"howto_{minigameKey.Replace("_minigame", "")}");

        // The button finishes the tutorial first, and only then resumes play.
        return Kit.Popup(PopupIds.FirstTimeMinigame, title: $"{minigameKey}_name", onClose: null,
                new Image(picture) { Covers = true, CornerRadius = 14 }.Tall(288),
                Kit.Paragraph($"{minigameKey}_howto"),
                Kit.Button("take_off", Tone.Buy, tutorial.OnFinishTutorial).Calling(Resume))
            .With(tutorial);
    }

    private static void Resume()
    {
        Kit.ClosePopup()();
        new UIDoTriggerPauseMinigameComponent().PauseMinigame(false);
    }
}
