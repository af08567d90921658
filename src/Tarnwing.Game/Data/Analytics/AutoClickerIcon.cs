// In a namespace of its own, because the icon in the HUD has the same name.
namespace Corvane.Data.Analytics;

/// <summary>Reports a press on the auto-clicker's icon.</summary>
public static class AutoClickerIcon
{
    public const string ANALYTIC_NAME = "auto_clicker_icon";

    private const string KEY_TOTAL_ICON_CLICKS = "total_icon_clicks";

    public static AnalyticsData GetAnalytics(int totalClicks) =>
        new(ANALYTIC_NAME, new() { [KEY_TOTAL_ICON_CLICKS] = totalClicks.ToString() });
}
