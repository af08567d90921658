namespace Corvane.Screens;

/// <summary>A store text: an entry of the store's table, or plain text, as the label is set.</summary>
public sealed class StoreTextAssets(Label label, bool haveToUseLocalization = true) : Component
{
    public bool HaveToUseLocalization { get; set; } = haveToUseLocalization;

    public Label Label => label;

    /// <summary>An empty key hides the label.</summary>
    public void SetTextByKey(string? key)
    {
        label.Active = !string.IsNullOrEmpty(key);
        if (string.IsNullOrEmpty(key))
            return;

        if (HaveToUseLocalization)
            label.Phrase = StoreSettings.GetLocalizedString(key);
        else
            label.Text = key;
    }
}
