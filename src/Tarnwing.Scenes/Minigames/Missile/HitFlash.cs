namespace Tarnwing.Scenes;

/// <summary>Washes the screen red when the plane is hit, and blows the plane up when that was the end of it.</summary>
public sealed class HitFlash(Widget wash, ObjectPool crashes, Transform plane) : GameComponent
{
    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerDamage>(_ => Flash());
        ListenWhileEnabled<DogfightTriggerDamage>(damage =>
        {
            if (damage.damagedTarget == plane.Owner)
                Flash();
        });
        ListenWhileEnabled<OnMiniGamePlayerDied>(Crash);
    }

    private void Flash() => Tween.Run(wash, 0.35f, progress => wash.Alpha = 1 - progress);

    private void Crash(OnMiniGamePlayerDied _)
    {
        crashes.Take(plane.Position);
        Dispatch(new TriggerAudio(Sounds.Crash));
    }
}
