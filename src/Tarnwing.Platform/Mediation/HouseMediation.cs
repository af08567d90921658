namespace Tarnwing.Platform;

/// <summary>Fills every unit with ads about the game itself. They need no network and earn nothing.</summary>
public sealed class HouseMediation(IHouseAdScreen screen) : IMediationSdk, IAdNetworkSettings
{
    private const string Network = "House";

    private readonly IHouseAdScreen screen = screen;
    private HouseAdShowing? showing;

    public event Action<ImpressionData>? ImpressionReported;

    public void Start(string applicationKey, Action onSuccess, Action<AdError> onFailure)
    {
        Succeed().Forget();

        // Not at once: the caller passes on the player's consent after it has asked for the start.
        async Task Succeed()
        {
            await Clock.Delay(1);
            onSuccess();
        }
    }

    public IFullScreenAd CreateRewarded(string adUnitId) => new FullScreenAd(this, AdFormats.Rewarded, adUnitId);

    public IFullScreenAd CreateInterstitial(string adUnitId) =>
        new FullScreenAd(this, AdFormats.Interstitial, adUnitId);

    public IBannerAd CreateBanner(string adUnitId, BannerOptions options) => new Banner(this, adUnitId, options);

    // House ads have no adapters, and are the same for everybody: there is nothing to check and no data to limit.
    public void SetAdapterDebugging(bool enabled) { }

    public void ValidateIntegration() { }

    public void SetConsent(bool isGiven) { }

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int country = 0, int state = 0) { }

    private void Report(string format, string adUnitId) => ImpressionReported?.Invoke(
        new ImpressionData { AdFormat = format, InstanceId = adUnitId, AdNetwork = Network });

    private sealed class FullScreenAd(HouseMediation house, string format, string adUnitId) : IFullScreenAd
    {
        private bool isLoaded;

        public event Action? Loaded;

        public event Action<AdError>? LoadFailed { add { } remove { } }

        public event Action? Displayed;

        public event Action<AdError>? DisplayFailed;

        public event Action? Rewarded;

        public event Action? Closed;

        public bool IsReady => isLoaded && house.showing is not { IsOpen: true };

        public void Load()
        {
            isLoaded = true;
            Loaded?.Invoke();
        }

        public void Show()
        {
            if (!IsReady)
            {
                DisplayFailed?.Invoke(new AdError(1, "No ad is loaded, or another one is showing."));
                return;
            }

            isLoaded = false;
            var showing = house.showing = new HouseAdShowing(isRewarded: format == AdFormats.Rewarded);
            showing.Closed += () => Finish(showing);
            house.screen.Present(showing);
            house.Report(format, adUnitId);
            Displayed?.Invoke();
        }

        // The reward waits for the close, or a wheel would spin and a stage resume where nobody can see them.
        private void Finish(HouseAdShowing showing)
        {
            if (showing is { IsRewarded: true, SecondsLeft: 0 })
                Rewarded?.Invoke();
            Closed?.Invoke();
        }
    }

    private sealed class Banner(HouseMediation house, string adUnitId, BannerOptions options) : IBannerAd
    {
        public event Action? Loaded;

        public event Action<AdError>? LoadFailed { add { } remove { } }

        public void Load()
        {
            Loaded?.Invoke();
            if (options.DisplayOnLoad)
                Show();
        }

        public void Show()
        {
            house.screen.SetBannerVisible(true);
            house.Report(AdFormats.Banner, adUnitId);
        }

        public void Hide() => house.screen.SetBannerVisible(false);
    }
}
