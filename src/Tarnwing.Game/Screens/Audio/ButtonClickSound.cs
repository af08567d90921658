namespace Corvane.Screens;

/// <summary>Gives a sound to every click that made none of its own.</summary>
public sealed class ButtonClickSound(PlayAudioData click) : GameComponent
{
    private long lastSoundFrame = -1;

    protected override void OnEnable() => ListenWhileEnabled<TriggerAudio>(_ => lastSoundFrame = Clock.FrameCount);

    protected override void LateUpdate()
    {
        if (Canvas.LastClickFrame == Clock.FrameCount && lastSoundFrame != Clock.FrameCount)
            Dispatch(new TriggerAudio(click));
    }
}
