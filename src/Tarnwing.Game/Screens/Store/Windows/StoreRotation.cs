namespace Corvane.Screens;

/// <summary>Where a rotation of same-name groups stands: the slot's start, and whose turn it is.</summary>
public readonly record struct DateIndex(DateTime date, int index);

/// <summary>Groups of one name that take turns, each for its own duration, round and round.</summary>
public static class StoreRotation
{
    /// <summary>Every rotating group of that name in the store, in catalogue order.</summary>
    public static List<StoreJsonObject.Group> Candidates(StoreJsonObject.Store store, string name) =>
        store.groups.FindAll(group =>
            group.name == name && group.style == StoreSettings.GroupStyle.TIMED_BANNER_RELOAD_PRODUCT);

    /// <summary>The slot that holds <paramref name="now"/>, counted on from a slot's start and index.</summary>
    /// <returns>Null when some group has no duration, so that no slot could ever end.</returns>
    public static DateIndex? GetValidStartDateFromCurrentStartDate(
        IReadOnlyList<StoreJsonObject.Group> candidates, DateTime start, int index, DateTime now)
    {
        var durations = candidates.Select(group => (long)(group.availableTime?.duration ?? 0)).ToList();
        if (durations.Count == 0 || durations.Any(duration => duration <= 0))
            return null;

        if (index < 0 || index >= durations.Count)
            index = 0;

        // Whole cycles in exact ticks; a clock set back moves the slot back by whole cycles too.
        var cycle = durations.Sum() * TimeSpan.TicksPerSecond;
        var cycles = Math.Floor((decimal)(now.Ticks - start.Ticks) / cycle);
        var moved = Math.Clamp(start.Ticks + cycles * cycle, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        start = new DateTime((long)moved, start.Kind);

        // Less than a cycle is left, so each group is passed at most once.
        for (var passed = 0; passed < durations.Count && StoreWindows.After(start, durations[index]) <= now; passed++)
        {
            start = StoreWindows.After(start, durations[index]);
            index = (index + 1) % durations.Count;
        }

        return new DateIndex(start, index);
    }
}
