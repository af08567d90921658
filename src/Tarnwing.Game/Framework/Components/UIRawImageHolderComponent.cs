namespace Kez.UI.Components;

/// <summary>Shows a picture of the game's own content, chosen by address.</summary>
public sealed class UIRawImageHolderComponent(Image image) : Component
{
    public Sprite? loadedImage { get; private set; }

    public void LoadImage(string address)
    {
        image.Active = true;
        image.Sprite = loadedImage = Assets.Exists(address) ? Sprite.At(address) : null;
    }
}
