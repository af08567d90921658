namespace Corvane.Data;

/// <summary>Reports what a run of the auto-clicker earned.</summary>
public static class AutoClickerEnd
{
    public const string ANALYTIC_NAME = "auto_clicker_end";

    private const string KEY_SC_GENERATED = "sc_generated";

    public static AnalyticsData GetAnalytics(IdleNumber scGenerated) =>
        new(ANALYTIC_NAME, new() { [KEY_SC_GENERATED] = scGenerated.ToString() });
}
