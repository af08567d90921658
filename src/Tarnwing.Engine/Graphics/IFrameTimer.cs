namespace Tarnwing.Engine;

/// <summary>Tells how long drawing takes.</summary>
public interface IFrameTimer
{
    /// <summary>What a frame has lately cost the graphics processor; null until one has been timed.</summary>
    double? GpuMilliseconds { get; }

    /// <summary>How many frames have been timed: a window draws only the frames that changed.</summary>
    long TimedFrames { get; }

    /// <summary>What drawing the latest frame cost the game's own thread.</summary>
    double CpuMilliseconds { get; }
}
