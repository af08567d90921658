/*
 * Credits the SC of a tap and announces the same amount for the animation. The shared
 * tutorialFinished flag ties this to the hint: enabling sets it from the clicks so far, a tap sets
 * it to true, and the routine begun in Start bobs the arrow until it reads true.
 */
namespace Corvane.Screens;

/// <summary>The tap that earns SC, and the hint that points at it until it has been tried.</summary>
public sealed class ScClicker : GameComponent
{
    public float tutorialArrowSpeed = 0.5f;
    public float tutorialArrowRange = -2;

    public required RuntimeAutoClickerScriptable runtimeAutoClicker { get; init; }
    public required Widget tutorialArrow { get; init; }
    public required RuntimeCurrentGameplaySettingsScriptable gameplayData { get; init; }
    public required IReadOnlyList<PlayAudioData> audioButtonClickList { get; init; }

    private RuntimeGameSettingsData Gameplay => gameplayData.gameSettingsData;

    public void OnPressGenerator()
    {
        Gameplay.tutorialFinished = true;
        var generator = ScGeneratorController.Instance!;
        var amount = generator.CalculateScPerClick();
        generator.ApplyScGained(amount);
        Dispatch(new TriggerScClickerAnimation(amount));
        Dispatch(new TriggerAudio(Rng.Pick(audioButtonClickList)));
    }

    protected override void OnEnable()
    {
        Gameplay.tutorialFinished = runtimeAutoClicker.Data.totalClicks > 0;
        ListenWhileEnabled<OnAutomateClicker>(run => Gameplay.tutorialFinished = run.clicking);
    }

    protected override void Start() => StartRoutine(BobArrow());

    private IEnumerable<Wait> BobArrow()
    {
        // The flag is read once per bob, so a tap in mid-swing lets that swing end before the
        // arrow goes.
        while (!Gameplay.tutorialFinished)
        {
            Tween.Run(tutorialArrow, tutorialArrowSpeed, Bob).Eased(Ease.Linear);
            yield return Wait.Seconds(tutorialArrowSpeed);
        }

        tutorialArrow.Parent!.Active = false;
    }

    /// <summary>
    /// Half a sine wave: with a range of -2 the offset is 0 at the start, -2 at progress 0.5 and 0
    /// again at 1, so one bob joins the next without a jump.
    /// </summary>
    private void Bob(float progress) =>
        tutorialArrow.Offset = new Vector2(0, tutorialArrowRange * MathF.Sin(progress * MathF.PI));
}
