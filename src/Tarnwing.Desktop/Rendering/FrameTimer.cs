/*
 * Measures the CPU time between each Begin and the End that must follow it, and the GPU time of
 * only some frames, as one query object is reused. A frame that begins while an earlier result is
 * pending goes without a GPU query. Begin polls for that result, and Collect takes it into the
 * median.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>Times frames, without ever waiting for the graphics processor.</summary>
internal sealed class FrameTimer(GL gl) : IFrameTimer
{
    private const int Remembered = 5;

    private readonly uint query = gl.GenQuery();
    private readonly double[] recent = new double[Remembered];
    private long began;
    private bool isAwaited;

    /// <summary>The median of the last few frames: one hitch, as when a shader compiles, is no slow machine.</summary>
    public double? GpuMilliseconds { get; private set; }

    public double CpuMilliseconds { get; private set; }

    public long TimedFrames { get; private set; }

    public void Begin()
    {
        began = Stopwatch.GetTimestamp();
        if (isAwaited && gl.GetQueryObject(query, QueryObjectParameterName.ResultAvailable) != 0)
            Collect();
        if (!isAwaited)
            gl.BeginQuery(QueryTarget.TimeElapsed, query);
    }

    public void End()
    {
        // Unchanged since Begin, so false here means that Begin opened a query.
        if (!isAwaited)
            gl.EndQuery(QueryTarget.TimeElapsed);
        isAwaited = true;
        CpuMilliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    private void Collect()
    {
        gl.GetQueryObject(query, QueryObjectParameterName.Result, out ulong nanoseconds);
        // Overwrites the oldest: the sixth result goes to slot 5 % 5 = 0.
        recent[TimedFrames++ % Remembered] = nanoseconds / 1e6;
        isAwaited = false;

        // Sorts a copy, as the slots' order in the ring marks their age.
        Span<double> sorted = [.. recent];
        sorted.Sort();
        GpuMilliseconds = sorted[Remembered / 2];
    }
}
