namespace Corvane.Data;

/// <summary>Reports a visit to a category whose vehicles cannot be built yet.</summary>
public static class FakeDoorCategory
{
    public const string ANALYTIC_NAME = "fake_door_category";

    private const string KEY_CATEGORY_NAME = "category_name";

    public static AnalyticsData GetAnalytics(string category) =>
        new(ANALYTIC_NAME, new() { [KEY_CATEGORY_NAME] = category });
}
