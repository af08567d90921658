/*
 * Plain settings stored in the save as PlayerData.playerConfigs; a new game starts with sound,
 * music, ambience and push notifications on, and the privacy answers false.
 */
namespace Corvane.Data;

/// <summary>The player's own settings and privacy answers.</summary>
public sealed class PlayerConfigs
{
    public string languageCode = "";
    public bool hasSawPrivacyPopup;
    public bool hasAcceptedPrivacy;
    public bool hasAcceptedIDFA;
    public bool enabledSound = true;
    public bool enabledMusic = true;
    public bool enabledAmbience = true;
    public bool acceptPushNotifications = true;
    public float touchSensitivity = 100;
}
