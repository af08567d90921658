namespace Corvane.Minigames;

/// <summary>Makes a plane that was hit blink, out of harm's way, and one that heals sparkle.</summary>
public sealed class HealthFeedbackController(
    Trigger playerCollider, ParticleSystem healParticles, SpriteRenderer renderer) : GameComponent
{
    private const float totalTimeBlinking = 0.5f;
    private const float timeToBlink = 0.05f;

    private float currentTimeBlinking;
    private Routine? blinking;

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerHpFeedback>(ShowFeedback);
        ListenWhileEnabled<OnMiniGamePlayerDied>(_ => ResetState());
    }

    protected override void OnDisable() => ResetState();

    private void ShowFeedback(TriggerHpFeedback feedback)
    {
        if (feedback.isPositiveFeedback)
        {
            healParticles.Play();
            return;
        }

        blinking?.Stop();
        blinking = StartRoutine(Blink());
    }

    private IEnumerable<Wait> Blink()
    {
        playerCollider.Enabled = false;
        while (currentTimeBlinking <= totalTimeBlinking)
        {
            renderer.Enabled = !renderer.Enabled;
            yield return Wait.Seconds(timeToBlink);

            // One frame is counted for each wait, so the whole blink lasts about two seconds.
            currentTimeBlinking += Clock.DeltaTime;
        }

        ResetState();
    }

    private void ResetState()
    {
        blinking?.Stop();
        playerCollider.Enabled = renderer.Enabled = true;
        currentTimeBlinking = 0;
    }
}
