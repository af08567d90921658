using Tarnwing.Piloting;

namespace Tarnwing.Tests;

/// <summary>Stands in for the sound device, and measures what it would have played.</summary>
public static class Listening
{
    public const int SamplesPerSecond = AudioMixer.SampleRate * AudioMixer.Channels;

    /// <summary>Runs the game for that long, and pulls each frame's samples from the mixer.</summary>
    public static float[] Listen(this Sandbox run, double seconds)
    {
        const int SamplesPerFrame = SamplesPerSecond / 60;
        var samples = new float[(int)Math.Round(seconds * 60) * SamplesPerFrame];
        for (var at = 0; at < samples.Length; at += SamplesPerFrame)
        {
            run.Step();
            AudioMixer.Current.Mix(samples.AsSpan(at, SamplesPerFrame));
        }
        return samples;
    }

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    public static double Decibels(this float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>The largest step from one sample to the next on either side, which is how a click shows.</summary>
    public static float LargestStep(this float[] samples) =>
        samples.Zip(samples.Skip(AudioMixer.Channels), (sample, next) => Math.Abs(next - sample)).Max();
}
