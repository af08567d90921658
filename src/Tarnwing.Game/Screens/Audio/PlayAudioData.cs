namespace Corvane.Screens;

/// <summary>A sound to play: its clip, its channel, and how loud and how high.</summary>
public sealed class PlayAudioData
{
    public AudioList audioClip;
    public AudioType audioType;
    public bool useCustomVolume;
    public bool useRandomVolume;
    public float volume = 0.7f;
    public Vector2 randomVolume = new(0.5f, 1);
    public bool useCustomPitch;
    public bool useRandomPitch;
    public float pitch = 1;
    public Vector2 randomPitch = new(0.5f, 1.5f);
    public bool useCustomPriority;
    public int priority = 128;

    /// <summary>The clip as an effect, at the default volume and pitch.</summary>
    public static implicit operator PlayAudioData(AudioList clip) => new() { audioClip = clip };
}
