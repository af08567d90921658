namespace Tarnwing.Platform;

/// <summary>Why the mediation could not start, load or show.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>Where the banner goes, and whether it appears by itself.</summary>
public sealed record BannerOptions(bool AtBottom, bool DisplayOnLoad, bool RespectSafeArea);

/// <summary>A service that fills the game's ad units. It calls back on the main thread.</summary>
public interface IMediationSdk
{
    event Action<ImpressionData>? ImpressionReported;

    void Start(string applicationKey, Action onSuccess, Action<AdError> onFailure);

    void SetAdapterDebugging(bool enabled);

    void ValidateIntegration();

    void SetConsent(bool isGiven);

    IFullScreenAd CreateRewarded(string adUnitId);

    IFullScreenAd CreateInterstitial(string adUnitId);

    IBannerAd CreateBanner(string adUnitId, BannerOptions options);
}
