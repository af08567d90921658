namespace Tarnwing.Scenes;

/// <summary>The order of the canvases, from the back.</summary>
public static class Depth
{
    public const int Play = 0;
    public const int Banner = 10;
    public const int Tools = 15;
    public const int LoadingOverlay = 20;
    public const int Notices = 30;

    /// <summary>Above the notices, whose popups would otherwise shade the word that the save fails.</summary>
    public const int SaveFailure = 35;

    public const int FullScreenAd = 40;
}
