namespace Corvane.Screens;

/// <summary>An offer's picture: a sprite by its address, or a picture from the web.</summary>
public sealed class BannerPicture(Image image, UIWebLoadedImageComponent webLoadedImage)
{
    private string? loaded;

    /// <summary>Lets go of the picture shown before. One that can't be had leaves the image empty.</summary>
    public void Show(string path)
    {
        Release();
        image.Active = false;
        webLoadedImage.Clear();
        if (path.Length == 0)
            return;

        if (UIWebLoadedImageComponent.IsWebAddress(path))
        {
            webLoadedImage.LoadImage(path);
            return;
        }

        try
        {
            image.Sprite = Assets.Acquire<Sprite>(path);
            (loaded, image.Active) = (path, true);
        }
        catch (AssetException failure)
        {
            Log.Error("Error on load offer banner sprite: " + failure.Message);
        }
    }

    public void Release()
    {
        if (loaded is not null)
            Assets.Release(loaded);
        loaded = null;
    }
}
