namespace Corvane.Services;

/// <summary>Counts in the preferences how often each name has passed today.</summary>
public class EventTracker
{
    public int dailyLimit = 1;

    public static void RegisterEvent(string name)
    {
        if (!Preferences.Has(name))
            Preferences.SetInt(name, 0);
    }

    /// <summary>Every check that succeeds uses up one of the day's passes.</summary>
    public bool CheckEventAvailability(string name)
    {
        RegisterEvent(name);
        var passes = Preferences.GetInt(name);
        if (passes >= dailyLimit)
            return false;

        Preferences.SetInt(name, passes + 1);
        return true;
    }
}
