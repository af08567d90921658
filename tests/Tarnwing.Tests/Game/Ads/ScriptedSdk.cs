/*
 * Gives tests full control over a mediation service: nothing is raised until the test asks, by
 * invoking Succeed for start-up, Report for an impression, or Play on one of the three units. Game
 * code gets the same units from the Create methods, whatever the ad unit id, so a test raises
 * callbacks on the very object the game subscribed to and reads back its Loads and Shows.
 */
namespace Tarnwing.Tests.Game;

/// <summary>A mediation service that does only what the test tells it to.</summary>
internal sealed class ScriptedSdk : IMediationSdk, IAdNetworkSettings
{
    public event Action<ImpressionData>? ImpressionReported;

    public Unit Rewarded { get; } = new();

    public Unit Interstitial { get; } = new();

    public Unit Banner { get; } = new();

    /// <summary>
    /// Does nothing until Start replaces it with the caller's success callback; the failure
    /// callback is dropped, so start-up can only succeed or stay pending.
    /// </summary>
    public Action Succeed { get; private set; } = () => { };

    public bool? Consent { get; private set; }

    public IReadOnlyList<string>? DataOptions { get; private set; }

    public void Report(ImpressionData impression) => ImpressionReported?.Invoke(impression);

    public void Start(string applicationKey, Action onSuccess, Action<AdError> onFailure) => Succeed = onSuccess;

    public void SetAdapterDebugging(bool enabled) { }

    public void ValidateIntegration() { }

    public void SetConsent(bool isGiven) => Consent = isGiven;

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state) =>
        DataOptions = options;

    public IFullScreenAd CreateRewarded(string adUnitId) => Rewarded;

    public IFullScreenAd CreateInterstitial(string adUnitId) => Interstitial;

    public IBannerAd CreateBanner(string adUnitId, BannerOptions options) => Banner;

    internal sealed class Unit : IFullScreenAd, IBannerAd
    {
        private static readonly AdError Error = new(509, "No fill");

        public event Action? Loaded, Displayed, Rewarded, Closed;

        public event Action<AdError>? LoadFailed, DisplayFailed;

        public bool IsReady { get; private set; }

        public int Loads { get; private set; }

        public int Shows { get; private set; }

        public void Load() => Loads++;

        /// <summary>
        /// Showing uses the ad up: IsReady falls until Play runs another "loaded" step.
        /// </summary>
        public void Show() => (IsReady, Shows) = (false, Shows + 1);

        public void Hide() { }

        /// <summary>Raises callbacks, named in order and apart by spaces.</summary>
        public void Play(string script)
        {
            foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Set before the callback runs, so a Loaded handler already sees IsReady as true;
                // other steps leave it as it was.
                IsReady |= step == "loaded";
                (step switch
                {
                    "loaded" => Loaded,
                    "displayed" => Displayed,
                    "rewarded" => Rewarded,
                    "closed" => Closed,
                    "load-failed" => () => LoadFailed?.Invoke(Error),
                    "display-failed" => () => DisplayFailed?.Invoke(Error),
                    _ => throw new ArgumentException(step),
                })?.Invoke();
            }
        }
    }
}
