using System.Runtime.InteropServices;
using NVorbis;

namespace Tarnwing.Engine;

/// <summary>Decodes an Ogg Vorbis file a little at a time.</summary>
internal sealed class OggClipReader : ClipReader
{
    // A sixth of a second at a time: the decoder works for longer each time it is woken, and so mostly from a warm cache,
    // which takes a third off the cost of a stream; the device still takes its samples as often as before.
    private const int FramesPerRead = 8192;

    private readonly VorbisReader decoder;
    private readonly float[] samples;
    private readonly Vector2[] frames = new Vector2[FramesPerRead];

    public OggClipReader(string path)
    {
        // The mixer's limiter keeps the sum in range, so the decoder need not clip each sample on its own.
        decoder = new VorbisReader(path) { ClipSamples = false };
        samples = decoder.Channels == 2 ? [] : new float[FramesPerRead * decoder.Channels];
    }

    public int SampleRate => decoder.SampleRate;

    public double Seconds => (double)decoder.TotalSamples / SampleRate;

    public override ReadOnlyMemory<Vector2> Read()
    {
        // A stereo file's samples come left and right by turns, as the frames lie in memory.
        if (decoder.Channels == 2)
            return frames.AsMemory(0, decoder.ReadSamples(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan())) / 2);

        var channels = decoder.Channels;
        var right = Math.Min(1, channels - 1);
        var count = decoder.ReadSamples(samples, 0, samples.Length) / channels;
        for (var i = 0; i < count; i++)
            frames[i] = new Vector2(samples[i * channels], samples[i * channels + right]);
        return frames.AsMemory(0, count);
    }

    public Vector2[] ReadToEnd()
    {
        var all = new List<Vector2>();
        while (Read() is { IsEmpty: false } next)
            all.AddRange(next.Span);
        return [.. all];
    }

    public override void Rewind() => decoder.SeekTo(0);

    public override void Dispose() => decoder.Dispose();
}
