/*
 * Creates a journal per service and keeps them in one list, which a repeating routine and each
 * change of pause flush together. Ownership of each journal goes to the current Runtime.
 */
namespace Tarnwing.Platform;

/// <summary>Opens the services' journals, and has them written once a minute, on pause and when the run ends.</summary>
public sealed class JournalKeeper : Component
{
    private const float SecondsBetweenFlushes = 60;

    private readonly List<Journal> journals = [];

    public static string PathOf(string service) => Path.Combine(App.DataFolder, "analytics", service + ".jsonl");

    public Journal Open(string service)
    {
        // Multiplied as long, so a large setting can't overflow. Zero or less gives a journal that
        // discards its lines.
        var journal = new Journal(PathOf(service), AppConfig.Current.AnalyticsFileKilobytes * 1024L);
        journals.Add(journal);
        return Runtime.Current.Own(journal);
    }

    protected override void OnEnable() => StartRoutine(FlushRegularly());

    protected override void OnPauseChanged(bool paused) => Flush();

    private IEnumerable<Wait> FlushRegularly()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenFlushes);
            Flush();
        }
    }

    private void Flush() => journals.ForEach(journal => journal.Flush());
}
