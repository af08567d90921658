namespace Corvane.Screens;

/// <summary>Lets a button or an animation play one sound.</summary>
public sealed class DispatchAudioComponent(PlayAudioData config) : GameComponent
{
    public void TriggerAudio() => Dispatch(new TriggerAudio(config));
}
