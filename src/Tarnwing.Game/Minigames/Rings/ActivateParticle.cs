namespace Corvane.Minigames;

/// <summary>Plays an effect where a ring was flown through, or where the plane crashed.</summary>
public sealed class ActivateParticle(ParticleSystem particleSystem, ActivateParticle.EventToReact eventToListen)
    : GameComponent
{
    public enum EventToReact
    {
        PASS_ON_RING = 0,
        PLAYER_OBJECTS_COLISION = 1,
    }

    public float timeToActivateParticle { get; init; }

    public float timeToDeactivateEffect { get; init; } = 1;

    /// <summary>From where it happened to the effect, in world units.</summary>
    public Vector3 offset { get; init; }

    protected override void OnEnable()
    {
        if (eventToListen == EventToReact.PASS_ON_RING)
            ListenWhileEnabled<OnPassOnRing>(pass => Play(pass.ringPassedPosition + offset));
        else
            ListenWhileEnabled<OnRingPlayerDeath>(death => Play(death.playerPosition));
    }

    private void Play(Vector3 position)
    {
        Transform.Position = position;
        StartRoutine(Effect());
    }

    private IEnumerable<Wait> Effect()
    {
        yield return Wait.Seconds(timeToActivateParticle);
        particleSystem.Play();
        yield return Wait.Seconds(timeToDeactivateEffect);
        particleSystem.Stop();
    }
}
