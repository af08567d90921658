namespace Tarnwing.Engine;

/// <summary>Plays one clip at a time through a group of the mixer.</summary>
public sealed class AudioSource(AudioMixerGroup output) : Component
{
    private Voice? voice;
    private double secondsLeft;

    public AudioMixerGroup Output => output;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set => field = Math.Clamp(value, 0.1f, 4); } = 1;

    public bool Loop { get; set; }

    /// <summary>When the mixer runs out of voices, the highest number gives way.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Follows the game's clock, so it is the same with a sound device and without.</summary>
    public bool IsPlaying => voice is not null;

    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive)
            return;

        secondsLeft = Clip.Seconds;
        voice = new Voice(this, Clip);
        AudioMixer.Current.Add(voice);
    }

    public void Stop()
    {
        if (voice is not null)
            AudioMixer.Current.Release(voice, ringOut: false);
        voice = null;
    }

    protected internal override void Update()
    {
        if (voice is null || Loop)
            return;

        secondsLeft -= Clock.UnscaledDeltaTime * Pitch;
        if (secondsLeft > 0)
            return;

        // The device may be a little behind the game's clock.
        AudioMixer.Current.Release(voice, ringOut: true);
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
