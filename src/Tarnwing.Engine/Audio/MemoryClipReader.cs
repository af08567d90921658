/*
 * Plays a short clip from 16-bit samples that Samples.Of makes once and each reader of the clip
 * shares. A reader keeps only its own position and buffer, so several voices can play one clip at
 * once. Read turns the numbers back into floats by multiplying by Step.
 */
namespace Tarnwing.Engine;

/// <summary>Reads a clip that is already decoded, a stretch at a time.</summary>
internal sealed class MemoryClipReader(MemoryClipReader.Samples clip) : ClipReader
{
    private const int FramesPerRead = 1024;

    /// <summary>
    /// Filled afresh by each Read, so a caller must finish with one stretch before asking for the
    /// next.
    /// </summary>
    private readonly Vector2[] frames = new Vector2[FramesPerRead];
    private int position;

    public override ReadOnlyMemory<Vector2> Read()
    {
        // Falls to 0 at the end, and the empty stretch tells the voice to rewind or finish.
        var count = Math.Min(FramesPerRead, clip.Frames - position);
        var from = clip.LeftAndRight.AsSpan(position * 2, count * 2);
        for (var i = 0; i < count; i++)
            frames[i] = new Vector2(from[i * 2], from[(i * 2) + 1]) * clip.Step;
        position += count;
        return frames.AsMemory(0, count);
    }

    public override void Rewind() => position = 0;

    /// <summary>A clip's frames as whole numbers, left and right by turns, each <see cref="Step"/> of a sample.</summary>
    internal sealed class Samples(short[] leftAndRight, float step)
    {
        public short[] LeftAndRight => leftAndRight;

        public float Step => step;

        public int Frames => leftAndRight.Length / 2;

        public static Samples Of(ReadOnlySpan<Vector2> frames)
        {
            var loudest = 0f;
            foreach (var frame in frames)
                loudest = Math.Max(loudest, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

            // The loudest sample becomes 32767 or -32767, so even a peak above 1 fits in a short.
            // A silent clip takes 1, as a step of 0 would make the divisions below 0 / 0.
            var step = loudest > 0 ? loudest / short.MaxValue : 1;
            var leftAndRight = new short[frames.Length * 2];
            for (var i = 0; i < frames.Length; i++)
            {
                leftAndRight[i * 2] = (short)MathF.Round(frames[i].X / step);
                leftAndRight[(i * 2) + 1] = (short)MathF.Round(frames[i].Y / step);
            }

            return new Samples(leftAndRight, step);
        }
    }
}
