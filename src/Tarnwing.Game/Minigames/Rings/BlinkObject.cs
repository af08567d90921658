namespace Corvane.Minigames;

/// <summary>Blinks the plane for a moment after it lost a life, or came back.</summary>
public sealed class BlinkObject(SceneObject visualHolder) : GameComponent
{
    private float changeStateTimer;
    private float totalTimeBlink;
    private bool canBlink;

    public float maxTimeBlinking { get; init; } = 1.5f;

    public float timeToChangeState { get; init; } = 0.05f;

    public bool hasToBeVisibleAtEnd { get; init; } = true;

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnDestroyRing>(ring =>
        {
            if (ring.hasEndedRingLifeTime)
                StartBlinking();
        });
        ListenWhileEnabled<OnRingsRevive>(_ => StartBlinking());
        ListenWhileEnabled<OnResetWave>(_ => StopBlinking());
    }

    protected override void Update()
    {
        if (!canBlink)
            return;

        changeStateTimer += Clock.DeltaTime;
        totalTimeBlink += Clock.DeltaTime;
        if (changeStateTimer >= timeToChangeState)
        {
            changeStateTimer = 0;
            visualHolder.Active = !visualHolder.Active;
        }

        if (totalTimeBlink >= maxTimeBlinking)
            StopBlinking();
    }

    private void StartBlinking() => (canBlink, changeStateTimer, totalTimeBlink) = (true, 0, 0);

    // A blink cut short, as by a crash in its dark phase and then a new stage, still ends as a whole one does.
    private void StopBlinking()
    {
        (canBlink, changeStateTimer, totalTimeBlink) = (false, 0, 0);
        visualHolder.Active = hasToBeVisibleAtEnd;
    }
}
