namespace Tarnwing.Tests.Game;

public sealed class PaceTests
{
    [Theory]
    [InlineData(null, "")]
    [InlineData("slow start", "first aircraft complete")]
    [InlineData("flat", "aircraft 2 complete")]
    [InlineData("long wait", "longest wait with nothing to buy, in the first hour")]
    [InlineData("late campaign", "campaign unlocked")]
    public void The_table_misses_exactly_the_moment_that_came_out_of_its_range(string? fault, string moment)
    {
        var log = new PaceLog();
        log.Tutorial(new(8, 3), new(2, 3), paid: true, at: 5);
        log.CampaignUnlocked(fault == "late campaign" ? 400 : 180);
        log.Waited(since: 600, now: fault == "long wait" ? 700 : 620);
        var first = fault == "slow start" ? 3000 : 1800;
        log.Complete(0, first);
        log.Bought(1);
        log.Complete(1, first * (fault == "flat" ? 2 : 3));

        var missed = new PaceTable(log, aircraft: 2).Rows().Where(row => !row.Holds).Select(row => row.Moment);

        Assert.Equal(fault is null ? [] : [moment], missed);
    }
}
