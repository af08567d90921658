namespace Kez.UI.Components;

/// <summary>Shows a picture from the web, and stays hidden unless one arrives.</summary>
public sealed class UIWebLoadedImageComponent : Component
{
    private const int MaxBytes = 4 << 20;

    private readonly Image image;
    private BitmapSprite? loadedImage;

    public UIWebLoadedImageComponent(Image image) => this.image = image.Inactive();

    public void LoadImage(string url) => Download(url).Forget();

    protected override void OnDestroy() => loadedImage?.Dispose();

    private async Task Download(string url)
    {
        var response = await Http.Get(new HttpRequest(url) { MaxBytes = MaxBytes });
        if (!IsDestroyed && (response.Error ?? Show(response.Body)) is { } error)
            Log.Error(url + ": Error: " + error);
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
