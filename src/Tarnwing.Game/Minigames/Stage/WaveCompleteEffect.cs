namespace Corvane.Minigames;

/// <summary>Shows an animation for a moment when one wave gives way to the next.</summary>
public sealed class WaveCompleteEffect(Animator animator) : GameComponent
{
    public const float ANIMATION_TIME = 2;
    public const string ANIMATION_NAME = "WaveComplete";

    private Routine? showing;

    protected override void OnEnable() => ListenWhileEnabled<OnResetWave>(Play);

    private void Play(OnResetWave reset)
    {
        if (!reset.hasEndedWave)
            return;

        animator.Owner.Active = true;
        animator.Play(ANIMATION_NAME);
        showing?.Stop();
        showing = After(ANIMATION_TIME, () => animator.Owner.Active = false);
    }
}
