namespace Kez.UI.Components;

/// <summary>Shows a picture from the web, and stays hidden unless one arrives.</summary>
public sealed class UIWebLoadedImageComponent : Component
{
    private const int MaxBytes = 4 << 20;

    private readonly Image image;
    private BitmapSprite? loadedImage;
    private int loads;

    public UIWebLoadedImageComponent(Image image) => this.image = image.Inactive();

    /// <summary>Whether a picture's path names a place on the web rather than a sprite.</summary>
    public static bool IsWebAddress(string path) =>
        path.Contains("https://") || path.Contains("www.") || path.Contains("://");

    /// <summary>Fetches over http or https only; an address that starts at its host is taken to mean https.</summary>
    public void LoadImage(string url) =>
        Download(++loads, url.StartsWith("www.", StringComparison.Ordinal) ? "https://" + url : url).Forget();

    /// <summary>Hides the picture, and any that is still on its way won't show.</summary>
    public void Clear()
    {
        loads++;
        image.Active = false;
    }

    protected override void OnDestroy() => loadedImage?.Dispose();

    private async Task Download(int load, string url)
    {
        var response = await Http.Get(new HttpRequest(url) { MaxBytes = MaxBytes });
        if (IsDestroyed || load != loads)
            return;

        // The web is outside the game: a picture that can't be had is worth a line in the log, not a fault.
        if ((response.Error ?? Show(response.Body)) is { } error)
            Log.Warning(url + ": Error: " + error);
    }

    /// <returns>Why the picture can't be shown, or null if it is.</returns>
    private string? Show(byte[] encoded)
    {
        try
        {
            var picture = BitmapSprite.Decode(encoded);
            loadedImage?.Dispose();
            image.Sprite = loadedImage = picture;
            image.Active = true;
            return null;
        }
        catch (InvalidDataException failure)
        {
            return failure.Message;
        }
    }
}
