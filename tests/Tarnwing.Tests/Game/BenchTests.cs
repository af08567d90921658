/*
 * Times five frames of each stretch, idle and bare included, and requires a median logic time
 * above zero.
 */
namespace Tarnwing.Tests.Game;

public sealed class BenchTests
{
    [Fact]
    public void Every_stretch_of_the_bench_gets_going_and_plays_its_frames()
    {
        var bench = new FrameBench(photographer: null, frames: 5);
        foreach (var stretch in Stretch.Played.Append(Stretch.Idle).Append(Stretch.Bare))
            Assert.True(bench.Time(stretch).Logic.Median > 0, stretch.Name);
    }
}
