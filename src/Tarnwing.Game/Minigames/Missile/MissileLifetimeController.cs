namespace Corvane.Minigames;

/// <summary>Blows a missile up when it has flown for its time. A pause does not count.</summary>
public sealed class MissileLifetimeController(ObjectPool explosions) : GameComponent
{
    private float timeToDie = float.PositiveInfinity;
    private bool isPaused;

    public void Initialize(float lifetime) => (timeToDie, isPaused) = (lifetime, false);

    protected override void OnEnable() => ListenWhileEnabled<TriggerPauseMiniGame>(pause => isPaused = pause.doPause);

    protected override void Update()
    {
        if (isPaused)
            return;

        timeToDie -= Clock.DeltaTime;
        if (timeToDie > 0)
            return;

        timeToDie = float.PositiveInfinity;
        Dispatch(new OnMissileDestroyed(Owner));
        explosions.Take(Transform.Position);
    }
}
