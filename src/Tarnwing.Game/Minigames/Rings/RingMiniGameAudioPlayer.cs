namespace Corvane.Minigames;

/// <summary>Chimes for a ring flown through, and bangs for a crash.</summary>
public sealed class RingMiniGameAudioPlayer(PlayAudioData audioPassRing, PlayAudioData audioExplosion) : GameComponent
{
    protected override void OnEnable()
    {
        ListenWhileEnabled<OnPassOnRing>(_ => Dispatch(new TriggerAudio(audioPassRing)));
        ListenWhileEnabled<OnRingPlayerDeath>(_ => Dispatch(new TriggerAudio(audioExplosion)));
    }
}
