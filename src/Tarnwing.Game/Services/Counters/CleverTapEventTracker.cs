namespace Corvane.Services;

/// <summary>The gate to the engagement service: only listed names, and each only so often in a day.</summary>
public sealed class CleverTapEventTracker(RuntimePlayerDataScriptable playerData, EventFilter filter) : EventTracker
{
    // Under 24 hours, so that someone who plays every evening begins a new day every evening.
    private static readonly TimeSpan Day = TimeSpan.FromHours(20);

    public readonly EventFilter filter = filter;

    public bool LetsThrough(string name) => filter.CheckEventAvailability(name) && CheckEventAvailability(name);

    /// <summary>Begins a new day, if the last one is over.</summary>
    public void ResetEventCount()
    {
        // A day ends no later than its whole length from now, or a clock set back would hold the counts up.
        if (playerData.Data.cleverTapLastDaySent > Clock.Now)
            playerData.Data.cleverTapLastDaySent = Clock.Now;

        if (Clock.Now - playerData.Data.cleverTapLastDaySent <= Day)
            return;

        foreach (var name in filter.activeEvents)
            Preferences.SetInt(name, 0);
        playerData.Data.cleverTapLastDaySent = Clock.Now;
    }
}
