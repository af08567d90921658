namespace Corvane.Minigames;

/// <summary>Makes an aircraft of the dogfight blink when it is hit; a pause holds the blink where it is.</summary>
public class DogfightDamageFeedback(SpriteRenderer renderer) : GameComponent
{
    private float currentTimeBlinking;
    private Routine? blinking;
    private bool isPaused;

    public float totalTimeBlinking { get; init; } = 0.5f;

    public float timeToBlink { get; init; } = 0.05f;

    public Color defaultColor { get; init; } = Color.White;

    public Color damageColor { get; init; } = new(1, 0, 0);

    public virtual void ResetState()
    {
        blinking?.Stop();
        renderer.Tint = defaultColor;
        currentTimeBlinking = 0;
    }

    protected virtual IEnumerable<Wait> Blink()
    {
        while (currentTimeBlinking <= totalTimeBlinking)
        {
            renderer.Tint = IsDefault(renderer.Tint) ? damageColor : defaultColor;
            yield return Wait.Seconds(timeToBlink);
            if (isPaused)
                yield return Wait.Until(() => !isPaused);

            // One frame is counted for each wait, so a blink lasts some thirty flashes whatever their length.
            currentTimeBlinking += Clock.DeltaTime;
        }

        renderer.Tint = defaultColor;
        currentTimeBlinking = 0;
    }

    protected override void OnCreate() => ListenUntilDestroyed<TriggerPauseMiniGame>(pause => isPaused = pause.doPause);

    protected override void OnEnable()
    {
        ListenWhileEnabled<DogfightTriggerDamage>(StartBlinking);
        ListenWhileEnabled<OnMiniGamePlayerDied>(_ => ResetState());
    }

    protected override void OnDisable() => ResetState();

    private void StartBlinking(DogfightTriggerDamage damage)
    {
        if (damage.damagedTarget != Owner || !Owner.Active)
            return;

        blinking?.Stop();
        blinking = StartRoutine(Blink());
    }

    private bool IsDefault(Color color) => Vector4.DistanceSquared(AsVector(color), AsVector(defaultColor)) < 1e-10f;

    private static Vector4 AsVector(Color color) => new(color.R, color.G, color.B, color.A);
}

/// <summary>Makes the player's plane blink when it is hit, and out of harm's way until it stops.</summary>
public sealed class DogfightDamageFeedbackPlayer(SpriteRenderer renderer, Trigger collider)
    : DogfightDamageFeedback(renderer)
{
    public override void ResetState()
    {
        base.ResetState();
        collider.Enabled = true;
    }

    protected override IEnumerable<Wait> Blink()
    {
        collider.Enabled = false;
        foreach (var wait in base.Blink())
            yield return wait;
        collider.Enabled = true;
    }
}
