namespace Corvane.Minigames;

/// <summary>Makes a button rest for a moment after every pause and every resume.</summary>
public sealed class PauseButtonDelay(Button button) : GameComponent
{
    private const float Delay = 0.5f;

    private Routine? resting;

    protected override void OnEnable() => ListenWhileEnabled<TriggerPauseMiniGame>(Rest);

    private void Rest(TriggerPauseMiniGame _)
    {
        button.Interactable = false;
        resting?.Stop();
        resting = After(Delay, () => button.Interactable = true);
    }
}
