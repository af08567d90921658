/*
 * Prepares the download of aircraft that are missing from the device. One ContentDelivery is
 * shared by the controller, which gets the list of needed keys in the last loading step, and by
 * the prompt, which runs the download when the player asks for it. The prompt is added to the
 * notices under PromptName.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the check for aircraft that are not installed, and the prompt that downloads them.</summary>
public static class DownloadWiring
{
    public const string PromptName = "POPUP_DOWNLOAD";

    /// <summary>
    /// Each aircraft yields two keys, the model's id and that id with the suffix, so three aircraft
    /// give six. ToList runs the query here, which fixes the keys at this moment.
    /// </summary>
    public static void AddTo(LoadingScreen loading)
    {
        var content = new ContentDelivery(AppConfig.Current.ContentUrl);
        // An aircraft comes whole: its model and the see-through body that the gallery lays over it.
        var keys = loading.Game.Settings.Vehicles.vehicles
            .Select(vehicle => vehicle.Data.vehicleInfo.vehicleAssetID)
            .SelectMany(model => (string[])[model, model + SelectVehicleController.VEHICLE_TRANSPARENT_BODY_SUFFIX])
            .ToList();
        loading.Notices.Add(Prompt(content));
        loading.AddSystem(LoadingStep.Last, SystemAndStatusPair.For(new DownloadableContentController(content, keys)));
    }

    private static Popup Prompt(IContentDelivery content)
    {
        var size = new Label(Styles.Heading);
        var failure = Kit.Text("download_failed", Styles.Paragraph.In(Palette.Medal));
        var later = Kit.Button("download_later", Tone.Plain);
        var start = Kit.Button("download_start", Tone.Buy);
        // The failure text belongs to the offer, beside the buttons, so it can be read where the
        // player may try again. The progress text and the bar stay outside, so the prompt can hide
        // the offer and still show them.
        var offer = new Column(Kit.Paragraph("download_question"), Kit.Well(size), failure, Kit.Row(later, start))
            .Spaced(14);
        var underway = Kit.Paragraph("download_underway");
        var bar = Kit.Bar(Tone.Selected, 22);
        // With no close action, the way to decline is the "later" button, which calls GiveUp.
        var popup = Kit.Notice("download_title", onClose: null,
            Kit.Showpiece("download", 96, Palette.Gem), offer, underway, bar);
        var prompt = popup.Attach(new DownloadableContentPrompt(content)
        {
            thisPopup = popup.Standalone(),
            downloadContainer = offer,
            downloadingText = size,
            downloadMessage = Kit.Say("download_size"),
            failureText = failure,
            loadingText = underway,
            progressBar = bar,
        });
        later.Calling(prompt.GiveUp);
        start.Calling(prompt.StartDownload);
        return popup.Named(PromptName);
    }
}
