/*
 * Opens a stream on the default playback device and lets SDL pull sound from the mixer through
 * Feed, which may run on SDL's audio thread beside the game's own. If no stream opens, a warning
 * is logged and Pause and Resume do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnwing.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without a device the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 1024 * AudioMixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioMixer> source;

    public Speaker(AudioMixer mixer)
    {
        // Native code can carry only a plain pointer to the static callback, so the handle stands
        // for the mixer and keeps it from being collected.
        source = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(source));
        }

        if (stream is null)
            Log.Warning($"There is no sound: {SDL_GetError()}");
        // SDL opens a device stream paused, so nothing is heard until this call.
        Resume();
    }

    public void Pause()
    {
        if (stream is not null)
            SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run with a handle already freed.
        SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(source).Target;
        var samples = stackalloc float[SamplesAtOnce];
        // Counts whole pairs of floats, then mixes them in pieces that fit the stack buffer: with
        // two channels, 20000 bytes are 5000 samples, mixed as 2048, 2048 and 904.
        for (var left = bytesWanted / sizeof(Vector2) * AudioMixer.Channels; left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
