namespace Tarnwing.Platform;

/// <summary>One kind of ad, which must be loaded before it can be shown.</summary>
public interface IAdUnit
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    void Load();

    void Show();
}

/// <summary>A rewarded ad or an interstitial. Each showing uses up what was loaded.</summary>
public interface IFullScreenAd : IAdUnit
{
    event Action? Displayed;

    event Action<AdError>? DisplayFailed;

    /// <summary>A rewarded ad was watched to its end. Comes before <see cref="Closed"/>.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsReady { get; }
}

/// <summary>The banner, which stays loaded.</summary>
public interface IBannerAd : IAdUnit
{
    void Hide();
}
