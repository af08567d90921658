namespace Corvane.Framework;

/// <summary>The start-up system that offers any aircraft that are not installed, and waits for the outcome.</summary>
public sealed class DownloadableContentController(IContentDelivery content, List<string> contentKeys) : StartupSystem
{
    /// <summary>Null when the size can't be measured.</summary>
    public async Task<float?> GetDownloadSizeInMb(List<string> keys) =>
        await content.GetDownloadSize(keys) / 1024f / 1024;

    protected override void Start() => CheckContent().Forget();

    private async Task CheckContent()
    {
        App.KeepScreenAwake(true);
        initializationState.MarkStarted();
        if (await GetDownloadSizeInMb(contentKeys) is > 0 and var megabytes)
        {
            ListenWhileEnabled<TriggerContentDownloadFinished>(_ => SetInitializationAsCompleted());
            Dispatch(new TriggerDownloadableContent(megabytes, contentKeys));
        }
        else
        {
            SetInitializationAsCompleted();
        }

        App.KeepScreenAwake(false);
    }

    private void SetInitializationAsCompleted() => initializationState.Complete(content.AreInstalled(contentKeys));
}
