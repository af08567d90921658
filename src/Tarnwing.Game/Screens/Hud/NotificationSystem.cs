namespace Corvane.Screens;

/// <summary>The features that have a badge.</summary>
public enum NotificationSystem
{
    None = 0,
    Timewarp = 1,
    Spin = 2,
    Multiplier = 3,
    AutoClicker = 4,
    FreeHcPack = 5,
    DailyReward = 6,
    FreeUpgrade = 7,
}
