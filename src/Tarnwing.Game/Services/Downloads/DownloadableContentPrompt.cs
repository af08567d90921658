/*
 * Runs a content offer from announcement to outcome. A TriggerDownloadableContent notice fills in
 * the text and opens the popup, and StartDownload or GiveUp then carries the player's choice.
 * Success, failure and giving up each dispatch TriggerContentDownloadFinished, so a listener can
 * go on in every case, but a failure leaves the popup open for another try.
 */
namespace Corvane.Services;

/// <summary>Offers the missing content, shows its download, and reports when that has ended or been put off.</summary>
public sealed class DownloadableContentPrompt(IContentDelivery content) : GameComponent
{
    private const string DOWNLOAD_TEXT_MASK = "{0}({1}MB)";

    public required BaseTransition thisPopup;
    public required Widget downloadContainer;
    public required Label downloadingText;
    public required Phrase downloadMessage;
    public required Widget failureText;
    public required Widget loadingText;
    public required Image progressBar;

    private List<string> contentKeys = [];
    private bool isDownloading;

    public void StartDownload()
    {
        // isDownloading stays true after a success, so further calls do nothing until Offer resets
        // it for the next offer.
        if (!isDownloading)
            Download().Forget();
    }

    public void GiveUp()
    {
        thisPopup.DoTransition(false);
        Dispatch(new TriggerContentDownloadFinished());
    }

    public void SetMaxProgressBarValue() => SetProgressBarValue(100);

    public void SetProgressBarValue(int percent) => progressBar.FillAmount = percent / 100f;

    protected override void OnEnable() => ListenWhileEnabled<TriggerDownloadableContent>(Offer);

    private void Offer(TriggerDownloadableContent offer)
    {
        contentKeys = offer.ContentKeys;
        // The size is formatted to one decimal place before it goes into the mask.
        var megabytes = StringHandler.FloatToString(offer.DownloadSizeInMB, 1);
        downloadingText.Text = string.Format(DOWNLOAD_TEXT_MASK, downloadMessage, megabytes);
        failureText.Active = false;
        ShowDownloading(false);
        thisPopup.DoTransition(true);
    }

    private async Task Download()
    {
        SetProgressBarValue(0);
        ShowDownloading(true);
        // The share is cut down to whole percent: 0.459 becomes 45, and the bar is filled to 0.45.
        if (await content.Download(contentKeys, share => SetProgressBarValue((int)(share * 100))))
        {
            SetMaxProgressBarValue();
            thisPopup.DoTransition(false);
        }
        else
        {
            failureText.Active = true;
            ShowDownloading(false);
        }

        Dispatch(new TriggerContentDownloadFinished());
    }

    private void ShowDownloading(bool downloading)
    {
        // One assignment keeps the flag, the loading text and the bar in step, while the container
        // shows the opposite.
        isDownloading = loadingText.Active = progressBar.Active = downloading;
        downloadContainer.Active = !downloading;
    }
}
