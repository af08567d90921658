namespace Tarnwing.Engine;

/// <summary>A fader that turns several sources, and the groups beneath it, up or down together.</summary>
public sealed class AudioMixerGroup(AudioMixerGroup? parent)
{
    public const float SilentDecibels = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
