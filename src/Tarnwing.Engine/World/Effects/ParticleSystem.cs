using System.Runtime.InteropServices;

namespace Tarnwing.Engine;

/// <summary>Throws out particles, which then fly on by themselves. A later emitter lies on top of an earlier.</summary>
public sealed class ParticleSystem(params Emitter[] emitters) : FlatRenderer
{
    private readonly List<Particle>[] flocks = [.. emitters.Select(_ => new List<Particle>())];
    private float playTime;

    public bool PlaysOnEnable { get; init; }

    /// <summary>For how many seconds the emitters that have a rate go on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Sends its object back to its pool when the last particle has gone.</summary>
    public bool ReturnsToPool { get; init; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>Plays from the beginning; the particles that are in the air stay.</summary>
    public void Play()
    {
        (IsPlaying, playTime) = (emitters.Any(emitter => emitter.Rate > 0), 0);
        BurstAt(Transform.Position);
    }

    /// <summary>
    /// Throws out every emitter's burst from that point of the world. One thrown while the game is left alone, as a
    /// plane's sparkle as it heals behind a popup, is over at once, as a tween begun on a widget then would be.
    /// </summary>
    public void BurstAt(Vector3 position)
    {
        if (Input.IsUnattended)
            return;

        for (var i = 0; i < emitters.Length; i++)
            Emit(i, emitters[i].Burst, position);
    }

    /// <summary>Makes no more, and lets those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public override void Draw(IQuadBatch batch)
    {
        var (right, up) = (batch.Eye.X.AsVector3(), batch.Eye.Y.AsVector3());
        for (var i = 0; i < emitters.Length; i++)
        {
            var emitter = emitters[i];
            foreach (var particle in flocks[i])
            {
                var half = float.Lerp(emitter.Size.Start, emitter.Size.End, Ease.OutQuad.Apply(particle.Age)) / 2;
                var way = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));
                var (sin, cos) = MathF.SinCos(emitter.Streak > 0 ? MathF.Atan2(way.Y, way.X) : particle.Angle);
                batch.Add(
                    emitter.Sprite,
                    new QuadStyle(emitter.Additive),
                    Color.Lerp(emitter.Tint.Start, emitter.Tint.End, particle.Age),
                    particle.Position,
                    (right * cos + up * sin) * (half + way.Length() * emitter.Streak / 2),
                    (up * cos - right * sin) * half,
                    new Rect(0, 0, 1, 1));
            }
        }
    }

    protected internal override void Update()
    {
        if (ParticleCount > 0)
            Fly(Clock.DeltaTime);

        if (IsPlaying)
            Stream(Clock.DeltaTime);
        else if (ReturnsToPool && ParticleCount == 0)
            ObjectPool.Return(Owner);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, ParticleCount) = (false, 0);
        foreach (var flock in flocks)
            flock.Clear();
    }

    private static Vector3 AnyDirection()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var z = Camera.Main is { IsOrthographic: true } ? 0 : Rng.Range(-1f, 1f);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }

    private void Stream(float seconds)
    {
        var before = playTime;
        playTime = MathF.Min(playTime + seconds, Duration);
        IsPlaying = playTime < Duration;
        for (var i = 0; i < emitters.Length; i++)
            Emit(i, (int)(playTime * emitters[i].Rate) - (int)(before * emitters[i].Rate), Transform.Position);
    }

    private void Emit(int index, int count, Vector3 origin)
    {
        var emitter = emitters[index];
        for (var i = 0; i < count; i++)
        {
            var direction = AnyDirection();
            var drift = Vector3.Transform(emitter.Drift, Transform.Rotation);
            flocks[index].Add(new Particle
            {
                Position = origin + direction * Rng.Range(0, emitter.Radius),
                Velocity = direction * Rng.Range(emitter.Speed.Min, emitter.Speed.Max) + drift,
                Lifetime = Rng.Range(emitter.Lifetime.Min, emitter.Lifetime.Max),
                Angle = emitter.Spin > 0 ? Rng.Range(0, MathF.Tau) : 0,
                Spin = float.DegreesToRadians(Rng.Range(-emitter.Spin, emitter.Spin)),
            });
            ParticleCount++;
            World.Invalidate();
        }
    }

    private void Fly(float seconds)
    {
        for (var i = 0; i < emitters.Length; i++)
        {
            var slowing = MathF.Exp(-emitters[i].Drag * seconds);
            foreach (ref var particle in CollectionsMarshal.AsSpan(flocks[i]))
            {
                particle.Velocity = particle.Velocity * slowing + emitters[i].Gravity * seconds;
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
                particle.Age += seconds / particle.Lifetime;
            }

            ParticleCount -= flocks[i].RemoveAll(static particle => particle.Age >= 1);
        }

        World.Invalidate();
    }

    private record struct Particle(Vector3 Position, Vector3 Velocity, float Lifetime, float Angle, float Spin, float Age);
}
