/*
 * Checks the current game settings and the table that judges the game's pace. One test reads the
 * settings inside a sandbox and holds the waits and the ad time warp to their limits. The other
 * writes a made-up playthrough into a PaceLog, with at most one fault in it, and asks a PaceTable
 * which rows do not hold.
 */
namespace Tarnwing.Tests.Game;

public sealed class PaceTests
{
    private const float MinutesInDay = 24 * 60;

    /// <summary>The screens count an auto-clicker's time in minutes and seconds, and other waits in hours.</summary>
    [Fact]
    public void Every_wait_fits_its_timer_and_the_ad_time_warp_is_as_long_as_the_free_one()
    {
        using var run = new Sandbox();
        var settings = GameSettings.Current;
        var clicker = settings.AutoClicker.Data;
        float[] waits =
        [
            settings.Multipliers.Data.minutesToRefreshFreeUsage,
            settings.Timewarps.Data.minutesToRefreshFreeUsage,
            settings.Roulette.Data.minutesToRefreshFreeUsage,
            settings.FreeHcPack.Data.packsCooldown,
            .. settings.Ads.Data.adsData.rewardedAdsLocations.Select(location => (float)location.cooldownInMinutes),
            .. settings.Upgrades.upgrades.SelectMany(
                upgrade => upgrade.Data.upgradeOptionsSettings.cooldownChances.Select(chance => (float)chance.time)),
        ];

        Assert.All([clicker.adAutoDuration, clicker.adAutoCooldown, clicker.hcAutoDuration, clicker.hcAutoCooldown],
            minutes => Assert.InRange(minutes, 0, 59));
        // The upper limit is 1439 minutes, so a wait stays below 24 hours, where an hh:mm:ss
        // display would start again at zero.
        Assert.All(waits, minutes => Assert.InRange(minutes, 0, MinutesInDay - 1));
        Assert.True(settings.Ads.Data.GetRewardedData("TIMEWARP")!.currencyAmount
            >= settings.Timewarps.Data.GetFreeTimewarp()!.secondsToLeap);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("slow start", "first aircraft complete")]
    [InlineData("flat", "aircraft 2 complete")]
    [InlineData("long wait", "longest wait with nothing to buy, in the first hour")]
    [InlineData("late campaign", "campaign unlocked")]
    [InlineData("long stage", "a stage won, without a reset")]
    public void The_table_misses_exactly_the_moment_that_came_out_of_its_range(string? fault, string moment)
    {
        var log = new PaceLog();
        log.Tutorial(new(8, 3), new(2, 3), paid: true, at: 5);
        log.CampaignUnlocked(fault == "late campaign" ? 400 : 180);
        log.Flew(GameMode.MISSILE_MINIGAME, won: true, seconds: fault == "long stage" ? 95 : 45, IdleNumber.ONE, at: 200);
        log.Waited(since: 600, now: fault == "long wait" ? 700 : 620);
        // The second aircraft is timed as a multiple of the first. A slow start gives 3000 and
        // 9000, which keeps the ratio of 3, so only the first row may fail; the flat case gives
        // 1800 and 3600, a ratio of 2.
        var first = fault == "slow start" ? 3000 : 1800;
        log.Complete(0, first);
        log.Bought(1);
        log.Complete(1, first * (fault == "flat" ? 2 : 3));

        var missed = new PaceTable(log, aircraft: 2).Rows().Where(row => !row.Holds).Select(row => row.Moment);

        // The whole list is compared, so a fault that also upset another row would fail the test.
        Assert.Equal(fault is null ? [] : [moment], missed);
    }
}
