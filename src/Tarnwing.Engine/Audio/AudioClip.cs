namespace Tarnwing.Engine;

/// <summary>
/// An Ogg Vorbis sound. A short one is decoded once and held as 16-bit samples, half what the decoder's own numbers
/// take, scaled to its loudest so that none is clipped; a long one is streamed from its file.
/// </summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    private const double LongestInMemory = 4;

    private readonly string path;
    private readonly MemoryClipReader.Samples? decoded;

    private AudioClip(string path)
    {
        this.path = path;
        using var reader = new OggClipReader(path);
        SampleRate = reader.SampleRate;
        Seconds = reader.Seconds;
        if (Seconds <= LongestInMemory)
            decoded = MemoryClipReader.Samples.Of(reader.ReadToEnd());
    }

    public string Name => Path.GetFileNameWithoutExtension(path);

    public double Seconds { get; }

    internal int SampleRate { get; }

    public static AudioClip Load(string path) => new(path);

    internal ClipReader Open() => decoded is null ? new OggClipReader(path) : new MemoryClipReader(decoded);
}
