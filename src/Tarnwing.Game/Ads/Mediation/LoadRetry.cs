namespace Corvane.Ads;

/// <summary>Loads an ad again after a failure, waiting twice as long each time up to about a minute.</summary>
internal sealed class LoadRetry(string adName, Action load)
{
    private const int MostDoublings = 6;

    private int retryAttempt;

    public void Reset() => retryAttempt = 0;

    public void OnLoadFailed(AdError error)
    {
        Log.Error($"{adName}OnAdLoadFailedEvent, Error {error.Code} - {error.Message}");
        retryAttempt++;
        LoadAfter(TimeSpan.FromSeconds(1 << Math.Min(retryAttempt, MostDoublings))).Forget();
    }

    private async Task LoadAfter(TimeSpan delay)
    {
        await Clock.Delay(delay);
        load();
    }
}
