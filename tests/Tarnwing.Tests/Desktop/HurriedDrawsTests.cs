/*
 * Moves a fake clock through one slow draw to time the next.
 */
using Tarnwing.Desktop;

namespace Tarnwing.Tests.Desktop;

public sealed class HurriedDrawsTests
{
    private const ulong Millisecond = 1_000_000;

    [Fact]
    public void After_a_long_draw_the_next_waits_its_twentieth_of_a_second_from_when_that_one_was_done()
    {
        var now = 1000 * Millisecond;
        var draws = new HurriedDraws(() => now);

        Assert.True(draws.IsDue);
        draws.Draw(() => now += 40 * Millisecond);
        now += 13 * Millisecond;
        // 53 ms since the draw began, but only 13 since it ended.
        Assert.False(draws.IsDue);
        now += 37 * Millisecond;
        // Exactly 50 ms after the end already counts as due.
        Assert.True(draws.IsDue);
    }
}
