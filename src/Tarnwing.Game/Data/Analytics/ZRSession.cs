/*
 * Builds the event for a session start, turning the flags and the load time into text.
 */
namespace Corvane.Data;

/// <summary>Reports the start of a session.</summary>
public static class ZRSession
{
    public const string ANALYTIC_NAME = "zr_session_start";

    private const string KEY_RESUME_APP = "resume_app";
    private const string KEY_DEVICE_STATUS = "device_status";
    private const string KEY_LOAD_DURATION_MILI = "load_duration_mili";

    /// <summary>
    /// The duration comes in seconds and goes out in whole milliseconds: 2.5 becomes "2500". The
    /// resume flag is written as "True" or "False".
    /// </summary>
    public static AnalyticsData GetAnalytics(bool isResume, bool isOnline, float loadDurationInSeconds) =>
        new(ANALYTIC_NAME, new()
        {
            [KEY_RESUME_APP] = isResume.ToString(),
            [KEY_DEVICE_STATUS] = isOnline ? "online" : "offline",
            [KEY_LOAD_DURATION_MILI] = StringHandler.FloatToString(loadDurationInSeconds * 1000, 0),
        });
}
