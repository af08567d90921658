namespace Corvane.Minigames;

/// <summary>Fires volleys straight ahead, up or down, on a timer. The plane and every enemy carry one.</summary>
public sealed class DogfightShootingComponent(ObjectPool projectileTemplate) : GameComponent
{
    private bool initialized;
    private float shootingTimer;
    private bool stopShooting;

    /// <summary>Said for each shot, with the point from which it leaves.</summary>
    public event Action<Vector3>? Fired;

    public IReadOnlyList<PlayAudioData> shootingSounds { get; init; } = [];

    public bool mute { get; init; }

    public int shots { get; private set; }

    public float projectileSpeed { get; private set; }

    /// <summary>Seconds between two volleys.</summary>
    public float shootingFrequency { get; private set; }

    public float damage { get; private set; }

    public string targetTag { get; private set; } = "";

    /// <summary>Where the <paramref name="shots"/> of a volley leave, across from <paramref name="x0"/>.</summary>
    public static IEnumerable<float> Muzzles(int shots, float x0) => shots == 1
        ? [x0]
        : Enumerable.Range(0, shots).Select(i => x0 - shots / 4f + i * (shots / 2f) / (shots - 1));

    public void Initialize(string targetTag, int shots, float projectileSpeed, float shootingFrequency, float damage)
    {
        (this.targetTag, this.shots, this.projectileSpeed) = (targetTag, shots, projectileSpeed);
        (this.shootingFrequency, this.damage, initialized) = (shootingFrequency, damage, true);
    }

    public void Shoot()
    {
        var facesUp = Transform.Rotation.Z > 0;
        var origin = Transform.Position;
        foreach (var x in Muzzles(shots, origin.X))
        {
            var projectile = projectileTemplate.Take(origin with { X = x }, Transform.Rotation);
            var flight = projectile.Get<FlyingMovementComponent>()!;
            flight.MoveVector = new Vector2(0, facesUp ? 1 : -1);
            flight.SetAnlge(facesUp ? 90 : -90);
            flight.Velocity = projectileSpeed;
            var collision = projectile.Get<DogfightProjectileCollision>()!;
            (collision.Damage, collision.TargetTag) = ((int)damage, targetTag);
            Fired?.Invoke(projectile.Transform.Position);
        }

        if (!mute && shootingSounds.Count > 0)
            Dispatch(new TriggerAudio(Rng.Pick(shootingSounds)));
    }

    protected override void OnCreate() =>
        ListenUntilDestroyed<TriggerPauseMiniGame>(pause => stopShooting = pause.doPause);

    // An aircraft back from the pool or from a crash starts its count afresh.
    protected override void OnEnable() => shootingTimer = 0;

    protected override void Update()
    {
        if (!initialized || stopShooting)
            return;

        shootingTimer += Clock.DeltaTime;
        if (shootingTimer < shootingFrequency)
            return;

        shootingTimer = 0;
        Shoot();
    }
}
