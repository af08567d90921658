namespace Corvane.Screens;

/// <summary>When the time window of a store group, product or offer opens and closes, on the local clock.</summary>
public static class StoreWindows
{
    /// <summary>A moment some seconds on, held within the calendar so that a clock set far ahead breaks nothing.</summary>
    public static DateTime After(DateTime start, double seconds)
    {
        var ticks = (decimal)start.Ticks + (decimal)seconds * TimeSpan.TicksPerSecond;
        return new DateTime((long)Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), start.Kind);
    }

    /// <summary>The window starts when the player first sees it, and lasts its duration from then.</summary>
    public static bool FromFirstSight(this StoreJsonObject.AvailableTime window) =>
        !window.durationInRelationStart && window.duration > 0;

    /// <summary>The start that a new availability record is given.</summary>
    public static DateTime FirstStart(this StoreJsonObject.AvailableTime window, DateTime now) =>
        window.FromFirstSight() ? now : window.start?.dateTime ?? now;

    /// <summary>When the window opens: at its own start, or at its record when it is measured from first sight.</summary>
    /// <remarks>So a start moved in the catalogue counts, rather than the one that the save first saw.</remarks>
    public static DateTime Opening(this StoreJsonObject.AvailableTime window, StoreAvailableData record) =>
        window.FromFirstSight() ? record.startedDate : window.start?.dateTime ?? record.startedDate;

    public static Dictionary<string, (DateTime end, int duration)> Ends(this RuntimeTimeDurationProductsData data) =>
        data.endTimeDurationProducts ??= [];

    /// <summary>The end kept under that game id, no later than its duration from now: a clock set back would otherwise
    /// stretch the window, so a later end is cut, and kept so.</summary>
    public static (DateTime end, int duration)? KeptEnd(
        this RuntimeTimeDurationProductsData data, string gameId, DateTime now)
    {
        var ends = data.Ends();
        if (!ends.TryGetValue(gameId, out var kept))
            return null;

        var latest = After(now, kept.duration);
        if (kept.end > latest)
            ends[gameId] = kept = (latest, kept.duration);
        return kept;
    }

    /// <summary>When the window closes. One measured from first sight keeps its end under its game id, and a new
    /// duration in the catalogue starts it again.</summary>
    public static DateTime GetEndTime(
        this StoreJsonObject.AvailableTime window,
        string gameId,
        DateTime recordStart,
        RuntimeTimeDurationProductsData durations,
        DateTime now)
    {
        if (window.duration <= 0)
            return window.end?.dateTime ?? DateTime.MaxValue;
        if (window.durationInRelationStart)
            return After(recordStart, window.duration);
        if (gameId.Length == 0)
            return DateTime.MaxValue;

        if (durations.KeptEnd(gameId, now) is { } kept && kept.duration == window.duration)
            return kept.end;

        var end = After(now, window.duration);
        durations.Ends()[gameId] = (end, window.duration);
        return end;
    }

    /// <summary>Whether a limited window is open at this moment; an unlimited one always is.</summary>
    public static bool IsOpen(
        this StoreJsonObject.AvailableTime window,
        string gameId,
        DateTime? start,
        RuntimeTimeDurationProductsData durations,
        DateTime now)
    {
        if (window.unlimited)
            return true;

        return start is { } opens && opens <= now && now < window.GetEndTime(gameId, opens, durations, now);
    }
}
