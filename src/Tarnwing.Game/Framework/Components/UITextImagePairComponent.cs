namespace Kez.UI.Components;

/// <summary>A label, with an optional second label and a picture chosen by index.</summary>
public sealed class UITextImagePairComponent(Label text, Label? subText, Image? image, params Sprite[] imageStates)
    : Component
{
    public void Set(string newText, string newSubText, int imageIndex)
    {
        text.Text = newText;
        subText?.Text = newSubText;
        image?.Sprite = imageStates.ElementAtOrDefault(imageIndex);
    }
}
