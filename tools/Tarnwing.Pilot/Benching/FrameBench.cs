using System.Diagnostics;
using Tarnwing.Desktop;

namespace Tarnwing.Piloting;

/// <summary>Times the frames of a stretch of play: the game's logic alone, and that with the drawing if there is a camera.</summary>
public sealed class FrameBench(Photographer? photographer, int frames)
{
    /// <summary>Long enough for shaders, caches and the just-in-time compiler to have settled.</summary>
    private const int WarmUpFrames = 90;

    public (Timings Logic, Timings Frame) Time(Stretch stretch)
    {
        var (run, play) = stretch.Begin();
        using (run)
        {
            run.WaitsForNetwork = false;
            var logic = new List<double>(frames);
            var whole = new List<double>(frames);
            for (var frame = -WarmUpFrames; frame < frames; frame++)
            {
                play();
                var began = Stopwatch.GetTimestamp();
                run.Step();
                var stepped = Stopwatch.GetTimestamp();
                photographer?.Draw();
                if (frame < 0)
                    continue;

                logic.Add(Stopwatch.GetElapsedTime(began, stepped).TotalMilliseconds);
                whole.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }

            return (new Timings(logic), new Timings(whole));
        }
    }
}
