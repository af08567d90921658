namespace Tarnwing.Engine;

/// <summary>One playing of a clip, as the device's thread sees it. Only touched under the mixer's lock.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip) : IDisposable
{
    // A jump in volume is heard as a click, so every change takes up to 10 ms.
    private const float GainStep = 1 / (0.01f * AudioMixer.SampleRate);

    private readonly AudioMixerGroup group = source.Output;
    private AudioSource? controls = source;
    private float volume;
    private float pitch = source.Pitch;
    private bool loops;
    private ClipReader? reader;
    private ReadOnlyMemory<Vector2> unread;
    private Vector2 previous;
    private Vector2 next;
    private double phase = 1;
    private float gain;

    public int Priority { get; } = source.Priority;

    public bool HasSounded => reader is not null;

    public bool IsFinished { get; private set; }

    /// <summary>Parts from the source, which may go on to play something else.</summary>
    public void Release(bool ringOut)
    {
        controls = null;
        loops = false;
        if (!ringOut)
            volume = 0;
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (controls is not null)
            (volume, pitch, loops) = (controls.Volume, controls.Pitch, controls.Loop);

        var target = volume * group.Gain;
        if (target == 0 && gain == 0)
        {
            // Music that is switched off waits where it is, which costs no decoding.
            IsFinished = !loops;
            return;
        }

        if (reader is null)
        {
            reader = clip.Open();
            gain = loops ? 0 : target;
        }

        var step = (double)pitch * clip.SampleRate / AudioMixer.SampleRate;
        if (step == 1 && phase == 1 && gain == target)
        {
            AddAsRecorded(frames, reader);
            return;
        }

        for (var i = 0; i < frames.Length && !IsFinished; i++)
        {
            for (; phase >= 1; phase--)
                (previous, next) = (next, ReadFrame(reader));

            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            frames[i] += Vector2.Lerp(previous, next, (float)phase) * gain;
            phase += step;
        }
    }

    public void Dispose() => reader?.Dispose();

    /// <summary>
    /// What the loop in <see cref="AddTo"/> adds when the clip plays at the mixer's rate and its volume holds, a
    /// stretch at a time: each frame is the one read before it, neither stretched nor blended. The phase stays whole, so
    /// the loop, if it takes over, reads afresh before it blends.
    /// </summary>
    private void AddAsRecorded(Span<Vector2> frames, ClipReader from)
    {
        for (var done = 0; done < frames.Length;)
        {
            if (unread.IsEmpty && !Refill(from))
            {
                frames[done] += next * gain;
                next = Vector2.Zero;
                return;
            }

            var read = unread.Span;
            var count = Math.Min(read.Length, frames.Length - done);
            var into = frames.Slice(done, count);
            into[0] += next * gain;
            for (var i = 1; i < into.Length; i++)
                into[i] += read[i - 1] * gain;

            next = read[count - 1];
            unread = unread[count..];
            done += count;
        }
    }

    private Vector2 ReadFrame(ClipReader from)
    {
        if (unread.IsEmpty && !Refill(from))
            return Vector2.Zero;

        var frame = unread.Span[0];
        unread = unread[1..];
        return frame;
    }

    /// <summary>Reads the next stretch, from the top again for a loop; false at the end, which finishes the voice.</summary>
    private bool Refill(ClipReader from)
    {
        unread = from.Read();
        if (unread.IsEmpty && loops)
        {
            from.Rewind();
            unread = from.Read();
        }

        IsFinished = unread.IsEmpty;
        return !IsFinished;
    }
}
