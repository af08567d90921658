/*
 * Pins down the time arithmetic of the store: which slot of a rotation holds a given moment, and
 * when a limited window opens and ends. Each test builds its groups or windows in memory, passes
 * the current time as an argument and compares the result with one worked out by hand, so no game
 * runs and no clock is read. The moments are offsets from one fixed time, ten o'clock.
 */
namespace Tarnwing.Tests.Game;

public sealed class StoreWindowTests
{
    private static readonly DateTime Ten = new(2030, 3, 4, 10, 0, 0);

    /// <summary>
    /// Three slots of 100 s make a cycle of 300 s, and the saved index names the slot that starts
    /// at ten. From index 2, 250 s later is two slots on: index 1, begun at 200 s. Index 7 is out
    /// of range and counts as 0, not as 7 modulo 3. The last row has no expected slot, so just the
    /// bounds below are checked.
    /// </summary>
    [Theory]
    [InlineData(0, "10:04:10", "10:03:20", 2)]
    [InlineData(0, "10:10:00", "10:10:00", 0)]
    [InlineData(2, "10:04:10", "10:03:20", 1)]
    [InlineData(7, "10:00:30", "10:00:00", 0)]
    [InlineData(1, "09:58:00", "09:56:40", 2)]
    [InlineData(0, "9999-12-31T23:59:59", null, null)]
    public void A_rotation_finds_the_slot_that_holds_now_in_whole_cycles(
        int savedIndex, string now, string? slotStart, int? index)
    {
        var moment = now.Contains('T') ? DateTime.Parse(now) : Ten.Date + TimeSpan.Parse(now);

        var slot = StoreRotation.GetValidStartDateFromCurrentStartDate(Rotation(100, 100, 100), Ten, savedIndex, moment);

        Assert.NotNull(slot);
        if (slotStart is not null)
            Assert.Equal(new DateIndex(Ten.Date + TimeSpan.Parse(slotStart), index!.Value), slot);
        Assert.True(slot.Value.date <= moment && moment - slot.Value.date < TimeSpan.FromSeconds(100));
    }

    [Fact]
    public void A_rotation_with_a_slot_of_no_length_has_no_turn_rather_than_spinning()
    {
        Assert.Null(StoreRotation.GetValidStartDateFromCurrentStartDate(Rotation(100, 0), Ten, 0, Ten.AddDays(3)));
        Assert.Null(StoreRotation.GetValidStartDateFromCurrentStartDate(Rotation(), Ten, 0, Ten));
    }

    [Fact]
    public void A_window_from_first_sight_keeps_its_end_until_its_duration_changes()
    {
        var window = new StoreJsonObject.AvailableTime { unlimited = false, duration = 3600, durationInRelationStart = false };
        var durations = new RuntimeTimeDurationProductsData();

        Assert.Equal(Ten.AddHours(1), window.GetEndTime("crate", Ten, durations, now: Ten));
        Assert.Equal(Ten.AddHours(1), window.GetEndTime("crate", Ten, durations, now: Ten.AddMinutes(30)));

        // A changed duration is counted anew from now, not from first sight: 10:30 plus two hours
        // is 12:30, or 150 minutes after ten.
        window.duration = 7200;
        Assert.Equal(Ten.AddMinutes(150), window.GetEndTime("crate", Ten, durations, now: Ten.AddMinutes(30)));
        Assert.Equal(DateTime.MaxValue, window.GetEndTime("", Ten, durations, now: Ten));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(59, true)]
    [InlineData(60, false)]
    public void A_limited_window_is_open_from_its_start_to_its_end(int minutes, bool open)
    {
        var window = new StoreJsonObject.AvailableTime { unlimited = false, start = Ten, duration = 3600 };
        Assert.Equal(open, window.IsOpen("crate", Ten, new(), Ten.AddMinutes(minutes)));
    }

    [Fact]
    public void A_window_near_the_end_of_the_calendar_ends_there()
    {
        // This many seconds is about 68 years, so adding it one day before the last date would
        // overflow DateTime; the end has to be capped instead.
        var window = new StoreJsonObject.AvailableTime { unlimited = false, duration = int.MaxValue };

        Assert.Equal(DateTime.MaxValue, window.GetEndTime("", DateTime.MaxValue.AddDays(-1), new(), Ten));
    }

    private static List<StoreJsonObject.Group> Rotation(params int[] durations) =>
    [
        .. durations.Select(duration => new StoreJsonObject.Group
        {
            name = "deal",
            style = StoreSettings.GroupStyle.TIMED_BANNER_RELOAD_PRODUCT,
            availableTime = new() { unlimited = false, start = Ten, duration = duration },
        }),
    ];
}
