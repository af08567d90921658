/*
 * Sets a label's phrase and an image's sprite together; a null key clears the phrase instead of
 * looking one up.
 */
namespace Corvane.Economy;

/// <summary>One improved stat in the level-up popup.</summary>
public sealed class LevelUpStatus(Label localizeText, Image statusImage) : Component
{
    public void Initialize(string? statusKey, Sprite? iconSprite)
    {
        localizeText.Phrase = statusKey is null ? null : new Phrase(Constants.BASE_LOCALIZATION_TABLE, statusKey);
        statusImage.Sprite = iconSprite;
    }
}
