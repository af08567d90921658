namespace Corvane.Minigames;

/// <summary>Shows the level-complete text for a moment once the last ring of a stage is passed.</summary>
public sealed class EndLevelEffect(SceneObject textHolder, Animator animator) : GameComponent
{
    public const string ANIMATION_NAME = "LevelComplete";
    public const float ANIMATION_TIME = 1.5f;

    private Routine? showing;

    protected override void OnEnable() => ListenWhileEnabled<OnWinStageRings>(_ => Play());

    private void Play()
    {
        textHolder.Active = true;
        animator.Play(ANIMATION_NAME);
        showing?.Stop();
        showing = After(ANIMATION_TIME, () => textHolder.Active = false);
    }
}
