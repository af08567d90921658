namespace Corvane.Screens;

/// <summary>The ids of the main layer.</summary>
public static class PageIds
{
    public const string Build = Constants.MAIN_PAGE_NAME;
    public const string BuildParts = "IN_BUILD_PARTS";
    public const string BuildUpgrades = "IN_BUILD_UPGRADES";
    public const string Vehicles = "IN_VEHICLES";
    public const string Tanks = "IN_VEHICLES_TANK";
    public const string Watercraft = "IN_VEHICLES_WATERCRAFT";
    public const string Campaign = "IN_PLAY_CAMPAIGN";
    public const string Store = "IN_MAIN_STORE";
    public const string StoreBuyMore = "IN_MAIN_STORE_BUY_MORE";
    public const string DailyReward = "IN_DAILY_REWARD";
    public const string ResetGame = "POPUP_RESET_GAME";
    public const string Settings = "POPUP_SETTINGS";
    public const string Policy = "POPUP_POLICY";

    /// <summary>The build page and its two tabs.</summary>
    public static IReadOnlyList<string> Home { get; } = [Build, BuildParts, BuildUpgrades];

    /// <summary>Pages that look like popups, with the build page dimmed behind them.</summary>
    public static IReadOnlyList<string> Dialogs { get; } = [Campaign, DailyReward, ResetGame, Settings, Policy];

    /// <summary>Every id on which the build page can be seen.</summary>
    public static IReadOnlyList<string> Hangar { get; } = [.. Home, .. Dialogs];
}
