using System.Runtime.InteropServices;

namespace Tarnwing.Engine;

/// <summary>Sums the run's sounds. The game plays on the main thread; the host pulls from any other.</summary>
public sealed class AudioMixer : IDisposable
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;
    private const int MostVoices = 32;

    private static readonly RunLocal<AudioMixer> current = new(() => Runtime.Current.Own(new AudioMixer()));

    private readonly Lock gate = new();
    private readonly Dictionary<string, AudioMixerGroup> parameters = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private string? unreportedFailure;

    /// <summary>Main thread only: the host keeps the instance for its device's thread.</summary>
    public static AudioMixer Current => current.Value;

    /// <summary>Adds a group whose volume, in decibels, is exposed as <paramref name="parameter"/>.</summary>
    public AudioMixerGroup AddGroup(string parameter, AudioMixerGroup? parent = null) =>
        parameters[parameter] = new AudioMixerGroup(parent);

    public float GetFloat(string parameter) => parameters[parameter].Decibels;

    public void SetFloat(string parameter, float decibels) => parameters[parameter].Decibels = decibels;

    /// <summary>Fills the buffer with the next samples, left and right by turns, or silence after the run.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            if (voices.Count == 0)
                return;

            for (var i = voices.Count - 1; i >= 0; i--)
                Sound(voices[i], frames);
            limiter.Apply(frames);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            voices.ForEach(voice => voice.Dispose());
            voices.Clear();
        }
    }

    internal void Add(Voice voice)
    {
        // The log belongs to the main thread.
        if (Interlocked.Exchange(ref unreportedFailure, null) is { } failure)
            Log.Error(failure);

        lock (gate)
        {
            voices.Add(voice);
            if (voices.Count > MostVoices)
                Remove(voices.MaxBy(candidate => candidate.Priority)!);
        }
    }

    internal void Release(Voice voice, bool ringOut)
    {
        lock (gate)
        {
            if (voice.HasSounded)
                voice.Release(ringOut);
            else
                Remove(voice);
        }
    }

    private void Sound(Voice voice, Span<Vector2> frames)
    {
        try
        {
            voice.AddTo(frames);
            if (voice.IsFinished)
                Remove(voice);
        }
        catch (Exception cause)
        {
            // A streamed file can turn out damaged halfway, and an exception on this thread would end the game.
            unreportedFailure = $"A sound could not be played: {cause.Message}";
            Remove(voice);
        }
    }

    private void Remove(Voice voice)
    {
        voices.Remove(voice);
        voice.Dispose();
    }
}
